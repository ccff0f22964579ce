namespace Tarnwick.Engine.Canvas;

/// <summary>Where and how an object appears, with all that it inherits from its parents.</summary>
public record struct Placement
{
    /// <summary>The rectangle in the object's own units.</summary>
    public Area Area { get; set; }

    /// <summary>From the object's units to pixels from the top left.</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>What the masks above leave of the screen, in pixels.</summary>
    public Area Clip { get; set; }
    public Color Tint { get; set; }
    public bool Interactable { get; set; }
    public bool BlocksPointer { get; set; }

    public readonly Area ScreenArea => Area.Transformed(ToScreen);
    public readonly Vector2 ScreenCentre => Vector2.Transform(Area.Centre, ToScreen);

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Area.Max + Vector2.One;

    public readonly bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));

    internal void Fade(float alpha) => Tint = Tint.WithAlpha(Tint.A * alpha);
}
