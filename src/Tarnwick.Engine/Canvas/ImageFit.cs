namespace Tarnwick.Engine.Canvas;

public enum ImageFit
{
    /// <summary>The whole sprite, as large as fits without distortion.</summary>
    Contain,

    /// <summary>The whole rectangle, with the sprite's overhang cut off.</summary>
    Cover,
    Stretch,
}
