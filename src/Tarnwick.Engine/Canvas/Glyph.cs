/*
 * Prepares one character for drawing at any size. The constructor measures the outline and fixes
 * the box; Paint later rasterises it through a DistanceField, storing distance as alpha.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>A character's measures, in shares of the font size, and its shape as a distance field.</summary>
internal sealed class Glyph
{
    /// <summary>How far the field reaches on either side of the shape's edge.</summary>
    public const float Reach = 0.18f;

    private const float PixelsPerEm = 64f;

    public Glyph(char character, float advance, List<Vector2[]> contours)
    {
        (Character, Advance) = (character, advance);
        // A character without an outline, such as a space, keeps only its advance and has no
        // Field.
        if (contours.Count == 0)
            return;

        var points = contours.SelectMany(contour => contour).ToArray();
        var tight = new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grown(Reach);
        var (width, height) = ((int)(tight.Size.X * PixelsPerEm) + 1, (int)(tight.Size.Y * PixelsPerEm) + 1);
        // The box is widened to whole pixels so that field and box match exactly: a grown width of
        // 0.86 is 55.04 pixels, becomes 56, and gives 0.875. ToPixels depends on this box.
        Box = new Area(tight.Min, tight.Min + new Vector2(width, height) / PixelsPerEm);
        Field = new BitmapSprite(width, height, () => Paint(contours, width, height));
    }

    public char Character { get; }
    public float Advance { get; }
    public Area Box { get; }
    public BitmapSprite? Field { get; }

    private uint[] Paint(List<Vector2[]> contours, int width, int height)
    {
        const float ReachInPixels = Reach * PixelsPerEm;
        var field = new DistanceField(width, height, ReachInPixels);
        field.AddShape(contours.ConvertAll(contour => Array.ConvertAll(contour, ToPixels)));
        var pixels = new uint[width * height];
        // Alpha is 0.5 on the edge, 1 at full reach inside and 0 at full reach outside.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White.WithAlpha(0.5f - field[i] / (2f * ReachInPixels)).Packed;
        return pixels;
    }

    /// <summary>
    /// Outlines have Y up but pixel rows run down, hence the flip.
    /// </summary>
    private Vector2 ToPixels(Vector2 point) => new Vector2(point.X - Box.Min.X, Box.Max.Y - point.Y) * PixelsPerEm;
}
