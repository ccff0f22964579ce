namespace Tarnwick.Engine.Graphics;

/// <summary>A point of view. Of the live cameras, the one with the greatest depth is drawn.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Simulation.Current.Service<GraphicsSystem>().MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.2f;
    public float FarClip { get; set; } = 300f;
    public int Depth { get; set; }

    /// <summary>What scenery must not hide; see <see cref="Material.YieldsToFocus"/>.</summary>
    public Transform? Focus { get; set; }

    public CameraView View =>
        new(Transform.Position, Transform.Rotation, FieldOfView, NearClip, FarClip)
        {
            Focus = Focus.Exists() && Focus.SceneObject.IsActiveInHierarchy ? Focus.Position : null,
        };

    /// <summary>Pixels from the top left in X and Y, and the distance ahead of the camera in Z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var screen = SceneObject.Simulation.Input.ScreenSize;
        var local = Transform.ToLocalDirection(point - Transform.Position);
        var halfHeight = MathF.Tan(FieldOfView / 2f * Scalar.DegreesToRadians) * MathF.Max(MathF.Abs(local.Z), 1e-4f);
        var pixelsPerUnit = screen.Y / 2f / halfHeight;
        return new Vector3(screen.X / 2f + local.X * pixelsPerUnit, screen.Y / 2f - local.Y * pixelsPerUnit, local.Z);
    }

    protected override void OnEnable() => SceneObject.Simulation.Service<GraphicsSystem>().Cameras.Add(this);

    protected override void OnDisable() => SceneObject.Simulation.Service<GraphicsSystem>().Cameras.Remove(this);
}
