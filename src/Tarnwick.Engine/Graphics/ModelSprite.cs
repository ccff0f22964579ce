namespace Tarnwick.Engine.Graphics;

/// <summary>A picture of real models, rendered by the host. The meshes are built only if it is ever shown.</summary>
public sealed class ModelSprite(int width, int height, Func<IReadOnlyList<DrawItem>> compose) : Sprite(width, height)
{
    /// <summary>The camera's heading. Models face along Z, so 180 looks them in the face.</summary>
    public float Yaw { get; init; } = 200f;
    public float Pitch { get; init; } = 12f;
    public float FieldOfView { get; init; } = 28f;

    /// <summary>What must fit in the picture; by default, everything.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Without one, the background is transparent.</summary>
    public Sky? Sky { get; init; }

    public IReadOnlyList<DrawItem> Compose() => compose();
}
