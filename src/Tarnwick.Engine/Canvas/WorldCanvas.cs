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

    /// <summary>Its place on the screen, with its distance in Z.</summary>
    internal Vector3 Projected { get; set; }

    internal bool TryPlace(Camera camera, float canvasScale, ref Placement placement)
    {
        var distance = Projected.Z;
        if (distance < NearestDistance || distance > MaxDistance)
            return false;

        var viewHeight = 2f * distance * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegreesToRadians);
        var pixels = UnitSize * placement.Clip.Size.Y / viewHeight;
        var scale = Math.Clamp(pixels, MinScale * canvasScale, MaxScale * canvasScale);
        placement.ToScreen = new Matrix3x2(scale, 0f, 0f, -scale, Projected.X, Projected.Y);
        placement.Area = default;
        placement.Fade(Scalar.InverseLerp(MaxDistance, MaxDistance * (1f - FadeShare), distance));
        return true;
    }

    protected override void OnEnable() => SceneObject.Simulation.Service<CanvasSystem>().WorldCanvases.Add(this);

    protected override void OnDisable() => SceneObject.Simulation.Service<CanvasSystem>().WorldCanvases.Remove(this);
}
