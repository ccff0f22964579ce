using System.Globalization;

namespace Tarnwick.Engine.Canvas;

/// <summary>
/// Outlined display text. It understands <c>&lt;color=yellow&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> mark-up, and
/// shrinks where it would not fit its rectangle.
/// </summary>
public sealed class Text : Graphic
{
    private const int LongestNumber = 11;

    private readonly TextLayout layout = new();
    private readonly List<char> characters = [];
    private string? value = "";
    private (Vector2 Room, float Size, bool Wraps, bool Shrinks, Vector2 Alignment)? laidOutFor;

    public string Value
    {
        get => value ??= new string(Characters);
        set
        {
            Set(value);
            this.value = value;
        }
    }

    public float FontSize { get; set; } = 28f;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The outline's width as a share of the font size, up to about 0.15.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is drawn out downwards, as a share of the font size.</summary>
    public float Drop { get; set; }

    private ReadOnlySpan<char> Characters => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without allocating, for counters and clocks that change in every frame.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(text);
        (value, laidOutFor) = (null, null);
    }

    /// <summary>Shows a number between two fixed texts without allocating.</summary>
    public void SetNumber(int number, string prefix = "", string suffix = "")
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        buffer.TryWrite(CultureInfo.InvariantCulture, $"{prefix}{number}{suffix}", out var length);
        Set(buffer[..length]);
    }

    /// <summary>The room that the text takes in a rectangle of the given size.</summary>
    public Vector2 Measure(Vector2 room)
    {
        var settings = (room, FontSize, Wraps, ShrinksToFit, Alignment);
        if (laidOutFor != settings)
            layout.Build(Characters, this, room);
        laidOutFor = settings;
        return layout.Size;
    }

    internal override void Draw(List<CanvasQuad> quads)
    {
        Measure(Placement.Area.Size);
        if (Outline > 0f)
        {
            if (Drop > 0f)
                DrawGlyphs(quads, Outline, Drop);
            DrawGlyphs(quads, Outline, 0f);
        }
        DrawGlyphs(quads, 0f, 0f);
    }

    private void DrawGlyphs(List<CanvasQuad> quads, float growth, float drop)
    {
        var size = layout.FontSize;
        var placement = Placement;
        var origin = placement.Area.Min - new Vector2(0f, drop * size);
        foreach (var (glyph, position, markedColor) in layout.Glyphs)
        {
            if (glyph.Field is null)
                continue;

            var color = growth > 0f ? OutlineColor : markedColor ?? Color.WithAlpha(1f);
            var box = new Area(glyph.Box.Min * size, glyph.Box.Max * size).Moved(origin + position);
            quads.Add(
                new CanvasQuad(placement, box, color.WithAlpha(color.A * Color.A))
                {
                    Sprite = glyph.Field,
                    FieldRange = Glyph.Reach * 2f * size,
                    FieldGrowth = growth * size,
                }
            );
        }
    }
}
