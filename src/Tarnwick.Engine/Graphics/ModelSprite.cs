namespace Tarnwick.Engine.Graphics;

/// <summary>A picture of models, rendered by the host the first time that it is shown, and again after each <see cref="Refresh"/>.</summary>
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

    /// <summary>Counts the refreshes, so that the host knows when its copy is out of date.</summary>
    public int Revision { get; private set; }

    public IReadOnlyList<DrawItem> Compose() => compose();

    /// <summary>Asks for a new rendering, as when what the picture shows has moved or changed.</summary>
    public void Refresh() => Revision++;
}
