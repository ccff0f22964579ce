namespace Tenfold.Game.Actors.Cameras;

/// <summary>Looks one unit ahead of the player for a wall, every frame; the movement stops at one.</summary>
public sealed class SensorWall : Component
{
    private const float Reach = 1f;

    public int CamOcclusion = BuildConstants.Masks.Default | BuildConstants.Masks.Prop;
    public RayHit wallHit;

    private Transform? trans;

    public bool IsColliderWall { get; private set; }

    public bool Raycast()
    {
        trans ??= Transform;
        return IsColliderWall = PhysicsWorld.Raycast(trans.Position, trans.Forward, out wallHit, Reach, CamOcclusion);
    }

    protected override void OnStart() => trans = Transform;

    protected override void OnFrame() => Raycast();
}
