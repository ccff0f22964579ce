namespace Tarnwick.Engine.Navigation;

/// <summary>A box that agents walk around while it is switched on. It may be moved.</summary>
public sealed class NavCut : Component
{
    /// <summary>Smaller moves are ignored, since each one relabels the whole grid.</summary>
    private const float MoveTolerance = 0.25f;
    private const float TurnTolerance = 5f;

    private (Vector3 Position, Quaternion Rotation, Vector3 Center, Vector3 Size) applied;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box in local space, grown by a margin in world units.</summary>
    internal Bounds Volume(float margin) =>
        Bounds.Around(Center, Size + new Vector3(2f * margin) / Vector3.Abs(Transform.WorldScale));

    /// <summary>Whether the box has changed since this last answered true.</summary>
    internal bool TakeChange()
    {
        var size = Size * Transform.WorldScale;
        if (
            (applied.Center, applied.Size) == (Center, size)
            && Vector3.Distance(applied.Position, Transform.Position) < MoveTolerance
            && Rotations.Angle(applied.Rotation, Transform.Rotation) < TurnTolerance
        )
            return false;
        applied = (Transform.Position, Transform.Rotation, Center, size);
        return true;
    }

    protected override void OnEnable() => NavWorld.Current.Add(this);

    protected override void OnDisable() => NavWorld.Current.Remove(this);
}
