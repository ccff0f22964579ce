/*
 * Turns text into positioned glyphs in three steps: Read fills Glyphs, BreakLines records where
 * each line ends and how wide it is, and Place walks those lines to set positions. Between the
 * last two, Build may shrink the font and break the lines again. Glyphs, FontSize and Size
 * describe the latest Build, which overwrites them.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Breaks a text into lines and places its glyphs, from the bottom left of its rectangle.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.15f;
    private const float CapitalHeight = 0.7f;
    private const float Tracking = 0.015f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6f;

    private readonly List<(int End, float Width)> lines = [];

    public List<(Glyph Glyph, Vector2 Position, Color? Color)> Glyphs { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public void Build(ReadOnlySpan<char> text, Text style, Vector2 room)
    {
        Read(text);
        FontSize = style.FontSize;
        BreakLines(style.Wraps ? room.X : float.MaxValue);
        // Smaller type can change where lines wrap, so each step breaks them anew. The size is
        // tested before the step, so the last one may end just under SmallestSize.
        while (style.ShrinksToFit && (Size.X > room.X || Size.Y > room.Y) && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
            BreakLines(style.Wraps ? room.X : float.MaxValue);
        }
        Place(room, style.Alignment);
    }

    private void Read(ReadOnlySpan<char> text)
    {
        Glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // A tag adds no glyph, and TryRead must move text past it when it returns true, or
            // this loop would not end.
            if (ColorMarkup.TryRead(ref text, ref color))
                continue;
            Glyphs.Add((Font.Display[text[0]], default, color));
            text = text[1..];
        }
    }

    private float Advance(int index) => (Glyphs[index].Glyph.Advance + Tracking) * FontSize;

    private void BreakLines(float limit)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Glyphs.Count; start = lines[^1].End)
        {
            lines.Add(NextLine(start, limit));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        // The last line counts one font size, without the gap: two lines at size 20 take (1.15 +
        // 1) * 20 = 43.
        Size = new Vector2(widest, ((lines.Count - 1) * LineHeight + 1f) * FontSize);
    }

    private (int End, float Width) NextLine(int start, float limit)
    {
        (int End, float Width)? lastSpace = null;
        var width = 0f;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var character = Glyphs[i].Glyph.Character;
            if (character == '\n')
                return (i + 1, width);
            if (character == ' ')
                lastSpace = (i + 1, width);
            width += Advance(i);
            // A word with no space before it runs past the limit instead of being split; the
            // shrinking in Build can then react to the width.
            if (width > limit && lastSpace is { } line)
                return line;
        }
        return (Glyphs.Count, width);
    }

    private void Place(Vector2 room, Vector2 alignment)
    {
        var top = (room.Y - Size.Y) * alignment.Y + Size.Y;
        // The pen runs on the baseline, 0.85 of the size below the top, which centres capitals of
        // height 0.7 in the line: 0.15 is left above and below.
        var pen = new Vector2(0f, top - (1f + CapitalHeight) / 2f * FontSize);
        var next = 0;
        foreach (var (end, width) in lines)
        {
            for (pen.X = (room.X - width) * alignment.X; next < end; next++)
            {
                Glyphs[next] = Glyphs[next] with { Position = pen };
                pen.X += Advance(next);
            }
            pen.Y -= LineHeight * FontSize;
        }
    }
}
