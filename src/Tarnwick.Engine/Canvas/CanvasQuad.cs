namespace Tarnwick.Engine.Canvas;

/// <summary>One rectangle of the interface: a sprite or a plain colour, cut to a rounded box.</summary>
public record struct CanvasQuad
{
    public Matrix3x2 ToScreen;

    /// <summary>In pixels from the top left.</summary>
    public Area Clip;

    /// <summary>The box that the sprite and the gradient span, with Y up.</summary>
    public Area Box;

    /// <summary>The part of the plane that is drawn; less than the box for a partly filled bar.</summary>
    public Area Drawn;
    public Color Top;
    public Color Bottom;
    public Sprite? Sprite;

    /// <summary>The part of the sprite, as fractions from its bottom left.</summary>
    public Area Source;
    public float Radius;

    /// <summary>The width over which the box's edge fades; zero is crisp.</summary>
    public float Blur;

    /// <summary>Above zero, only a rim of this width is drawn.</summary>
    public float Rim;

    /// <summary>The share of a full turn, clockwise from the top, that is drawn.</summary>
    public float Sweep;

    /// <summary>Above zero, the sprite's alpha is a distance field whose full range spans this many units.</summary>
    public float FieldRange;

    /// <summary>How far a distance field's shape is grown.</summary>
    public float FieldGrowth;

    public CanvasQuad(in Placement placement, Area box, Color color)
    {
        (ToScreen, Clip) = (placement.ToScreen, placement.Clip);
        Box = Drawn = box;
        Top = Bottom = color * placement.Tint;
        Source = Area.Unit;
        Sweep = 1f;
    }
}
