namespace Tarnwick.Engine.Canvas;

/// <summary>
/// An object's rectangle within its parent's, in canvas units with Y up. Position, scale and roll are the
/// transform's own, so every transform tween works on the canvas too. An object without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's offset from the anchors. It may be set before the rectangle joins its object.</summary>
    public Vector2 Position
    {
        get => SceneObject is null ? unattachedPosition : new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set
        {
            if (SceneObject is null)
                unattachedPosition = value;
            else
                Transform.LocalPosition = new Vector3(value, 0f);
        }
    }

    private Vector2 unattachedPosition;

    /// <summary>Where the last layout put it.</summary>
    public Placement Placement { get; internal set; }

    /// <summary>A scale for reactions and panel animations, kept apart so that it never fights a tween.</summary>
    internal float Swell { get; set; } = 1f;

    /// <summary>The centre that a layout group gives it in place of its anchors.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>The rectangle of an object, which is given one that fills its parent if it has none.</summary>
    public static UiRect Of(SceneObject owner) =>
        owner.Find<UiRect>() ?? owner.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>Moves the pivot to a point in pixels from the top left of the screen.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        if (Transform.Parent?.SceneObject.FindInParents<UiRect>() is { } parent)
            Position = parent.Placement.ToLocal(point) - AnchorPoint(parent.Placement.Area);
    }

    internal void Place(ref Placement placement)
    {
        var size = placement.Area.Size * (AnchorMax - AnchorMin) + Size;
        var origin = (Slot + (Pivot - Anchor.Centre) * size ?? AnchorPoint(placement.Area)) + Position;
        var (scale, rotation) = (Transform.LocalScale * Swell, Transform.LocalRotation);
        var local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotation.Z != 0f)
            local *= Matrix3x2.CreateRotation(2f * MathF.Atan2(rotation.Z, rotation.W));
        local.Translation = origin;
        placement.ToScreen = local * placement.ToScreen;
        placement.Area = new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        Placement = placement;
    }

    private protected override void OnAttached()
    {
        if (unattachedPosition != Vector2.Zero)
            Transform.LocalPosition = new Vector3(unattachedPosition, 0f);
    }

    private Vector2 AnchorPoint(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
