namespace Tenfold.Game.Actors.AI;

/// <summary>The turn of an attacker toward its target, in the horizontal plane.</summary>
public static class Facing
{
    private const float LeastLength = 1e-5f;

    public static void TurnToward(Transform self, Transform target, float rotateSpeed, float dt)
    {
        var way = (target.Position - self.Position) with { Y = 0f };
        var length = way.Length();
        var direction = length > LeastLength ? way / length : Vector3.Zero;
        var share = Math.Clamp(rotateSpeed * dt, 0f, 1f);
        var forward = self.Forward + (direction - self.Forward) * share;
        if (forward.LengthSquared() > LeastLength)
            self.Forward = forward;
    }
}
