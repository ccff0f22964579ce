namespace Tarnwick.Engine.Canvas;

public enum PanelMotion
{
    Fade,

    /// <summary>Fades while it springs up to its size.</summary>
    Pop,
}
