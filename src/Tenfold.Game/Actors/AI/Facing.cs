namespace Tenfold.Game.Actors.AI;

/// <summary>The turn of an attacker toward its target, in the horizontal plane.</summary>
public static class Facing
{
    private const float LeastLength = 1e-5f;

    /// <summary>
    /// Eases toward the target: the angle left shrinks by a share that depends on the time alone, so that a turn
    /// takes as long at any frame rate.
    /// </summary>
    public static void TurnToward(Transform self, Transform target, float rotateSpeed, float dt)
    {
        var way = (target.Position - self.Position) with { Y = 0f };
        if (way.Length() <= LeastLength)
            return;
        self.Rotation = Rotations.Slerp(self.Rotation, Rotations.FromYaw(way.Yaw()), Scalar.Damping(rotateSpeed, dt));
    }
}
