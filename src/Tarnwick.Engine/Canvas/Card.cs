namespace Tarnwick.Engine.Canvas;

/// <summary>A rounded box, crisp at any size. Its shading follows <see cref="Graphic.Color"/>, so one value recolours it.</summary>
public sealed class Card : Image
{
    private const float LipShade = 0.32f;
    private const float OutlineShade = 0.72f;
    private const float ShadowAlpha = 0.35f;

    /// <summary>How much lighter the top is than the bottom.</summary>
    public float Gradient { get; set; }

    /// <summary>The bottom's colour, in place of <see cref="Gradient"/>.</summary>
    public Color? BottomColor { get; set; }
    public float Outline { get; set; }

    /// <summary>By default a dark shade of the card's colour.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The height of a darker bottom edge that makes the card look thick.</summary>
    public float Lip { get; set; }

    /// <summary>How far below the card its soft shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>Softens the card's own edge into a glow.</summary>
    public float Blur { get; set; }

    internal override void Draw(List<CanvasQuad> quads)
    {
        var whole = Placement.Area;
        var radius = MathF.Min(Radius, MathF.Min(whole.Size.X, whole.Size.Y) / 2f);
        if (Shadow > 0f)
        {
            var shade = Color.Black.Darker(1f).WithAlpha(ShadowAlpha * Color.A);
            Add(quads, Box(whole.Moved(new Vector2(0f, -Shadow)), shade, radius) with { Blur = Shadow * 2f });
        }

        // The face reaches half-way under the outline, so that no seam shows between them.
        var body = whole.Grown(-Outline / 2f);
        var bodyRadius = MathF.Max(radius - Outline / 2f, 0f);
        if (Lip > 0f)
        {
            Add(quads, Box(body, Color.Darker(LipShade), bodyRadius));
            body = body with { Min = body.Min + new Vector2(0f, Lip + Outline / 2f) };
        }

        var face = Box(body, Color.Lighter(Gradient), bodyRadius) with { Blur = Blur, Sprite = Sprite };
        Add(quads, face with { Bottom = (BottomColor ?? Color) * Placement.Tint });
        if (Outline > 0f)
            Add(quads, Box(whole, OutlineColor ?? Color.Darker(OutlineShade), radius) with { Rim = Outline });
    }

    private CanvasQuad Box(Area box, Color color, float radius) => new(Placement, box, color) { Radius = radius };

    private void Add(List<CanvasQuad> quads, CanvasQuad quad)
    {
        if (quad.Top.A > 0f || quad.Bottom.A > 0f)
            AddFilled(quads, quad with { Drawn = quad.Box.Grown(quad.Blur / 2f) }, Placement.Area);
    }
}
