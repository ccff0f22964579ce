namespace Tarnwick.Engine.Canvas;

/// <summary>Shows its children at its place in the world, facing the camera: name tags, health bars and markers.</summary>
public sealed class WorldCanvas : Component
{
    private const float FadeShare = 0.2f;
    private const float NearestDistance = 0.5f;

    /// <summary>World units for one canvas unit.</summary>
    public float UnitSize { get; set; } = 0.012f;
    public float MaxDistance { get; set; } = 45f;

    /// <summary>Bounds on its size against the screen canvas's, which keep it legible far off and modest close by.</summary>
    public float MinScale { get; set; } = 0.45f;
    public float MaxScale { get; set; } = 1.1f;

    /// <summary>
    /// Whether it makes way for a nearer one of its kind that it would meet on the screen, by standing above it, so
    /// that two name tags never run into one word.
    /// </summary>
    public bool KeepsClear { get; set; }

    /// <summary>
    /// The share of the screen's height, from the top, below which it is not shown: a tag so low belongs to someone
    /// under the screen's edge, and would only pile up under the buttons there. One by default: always shown.
    /// </summary>
    public float ShownAbove { get; set; } = 1f;

    /// <summary>Its place on the screen, with its distance in Z.</summary>
    internal Vector3 Projected { get; set; }

    private Text? label;

    internal bool IsInRange => Projected.Z >= NearestDistance && Projected.Z <= MaxDistance;

    private bool IsShownOn(float screenHeight) => IsInRange && Projected.Y <= screenHeight * ShownAbove;

    /// <summary>The pixels that its words take on the screen, if it has any and is in range.</summary>
    internal bool TryFootprint(Camera camera, float canvasScale, float screenHeight, out Area footprint)
    {
        footprint = default;
        label ??= SceneObject.FindInChildren<Text>();
        if (
            !IsShownOn(screenHeight)
            || label is not { IsLive: true }
            || label.SceneObject.Find<UiRect>() is not { } room
        )
            return false;

        var scale = ScaleAt(camera, canvasScale, screenHeight);
        var centre = new Vector2(Projected.X, Projected.Y) + room.Position * new Vector2(scale, -scale);
        footprint = Area.Around(centre, label.Measure(room.Size) * scale);
        return true;
    }

    internal bool TryPlace(Camera camera, float canvasScale, ref Placement placement)
    {
        var distance = Projected.Z;
        if (!IsShownOn(placement.Clip.Size.Y))
            return false;

        var scale = ScaleAt(camera, canvasScale, placement.Clip.Size.Y);
        placement.ToScreen = new Matrix3x2(scale, 0f, 0f, -scale, Projected.X, Projected.Y);
        placement.Area = default;
        placement.Fade(Scalar.InverseLerp(MaxDistance, MaxDistance * (1f - FadeShare), distance));
        return true;
    }

    private float ScaleAt(Camera camera, float canvasScale, float screenHeight)
    {
        var viewHeight = 2f * Projected.Z * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegreesToRadians);
        return Math.Clamp(UnitSize * screenHeight / viewHeight, MinScale * canvasScale, MaxScale * canvasScale);
    }

    protected override void OnEnable() => SceneObject.Simulation.Service<CanvasSystem>().WorldCanvases.Add(this);

    protected override void OnDisable() => SceneObject.Simulation.Service<CanvasSystem>().WorldCanvases.Remove(this);
}
