/*
 * Holds the tint of visible widgets; Alpha reads and writes that same colour's transparency.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
