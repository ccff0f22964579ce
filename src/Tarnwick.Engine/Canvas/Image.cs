/*
 * Turns a sprite into quads for the canvas. Draw either fits one quad to the placement or, with a
 * slice border, hands over to DrawSlices for up to nine. Both routes end in AddFilled, which trims
 * each quad to the fill amount and drops empty ones.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Shows a sprite, whole, sliced or partly filled. Without a sprite it shows nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        // NaN, as from a progress of 0 / 0, counts as empty; it would slip past the comparisons in
        // AddFilled.
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    /// <summary>The corners' radius; anything over half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Above zero, a border of this many sprite pixels keeps its size while the middle stretches.</summary>
    public float SliceBorder { get; set; }

    internal override void Draw(List<CanvasQuad> quads)
    {
        if (Sprite is null)
            return;

        var quad = new CanvasQuad(Placement, Placement.Area, Color) { Sprite = Sprite, Radius = Radius };
        var spriteSize = new Vector2(Sprite.Width, Sprite.Height);
        if (SliceBorder > 0f)
        {
            DrawSlices(quads, quad, spriteSize);
            return;
        }

        // For a 200 by 100 box and a square 100 sprite the ratio is (2, 1). Contain scales by 1
        // and centres a 100 by 100 quad; Cover keeps the box and shows the sprite's full width but
        // only the middle half of its height.
        var ratio = quad.Box.Size / spriteSize;
        if (Fit == ImageFit.Contain)
            quad.Box = quad.Drawn = Area.Around(quad.Box.Centre, spriteSize * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            quad.Source = Area.Around(Anchor.Centre, ratio / MathF.Max(ratio.X, ratio.Y));
        AddFilled(quads, quad, quad.Box);
    }

    /// <summary>Adds what the fill amount, measured across <paramref name="whole"/>, leaves of a quad.</summary>
    private protected void AddFilled(List<CanvasQuad> quads, CanvasQuad quad, Area whole)
    {
        if (FillAmount <= 0f)
            return;

        if (FillAmount < 1f)
        {
            // The edge is measured across the whole image, not this quad, so slices are cut along
            // one common line. Intersecting matters: a slice that ends before the edge must not be
            // stretched out to it.
            var edge = whole.At(new Vector2(FillAmount));
            if (FillMode == FillMode.Radial)
                quad.Sweep = FillAmount;
            else if (FillMode == FillMode.Horizontal)
                quad.Drawn = quad.Drawn.Intersect(quad.Drawn with { Max = quad.Drawn.Max with { X = edge.X } });
            else
                quad.Drawn = quad.Drawn.Intersect(quad.Drawn with { Max = quad.Drawn.Max with { Y = edge.Y } });
        }
        if (!quad.Drawn.IsEmpty)
            quads.Add(quad);
    }

    /// <summary>
    /// Indexes 0 to 3 are the four cut lines along an axis; slice n lies between lines n and n + 1.
    /// </summary>
    private static Vector2 Cut(Area area, Vector2 border, int index) =>
        index switch
        {
            0 => area.Min,
            1 => area.Min + border,
            2 => area.Max - border,
            _ => area.Max,
        };

    private static Area Slice(Area area, Vector2 border, int column, int row) =>
        new(
            new Vector2(Cut(area, border, column).X, Cut(area, border, row).Y),
            new Vector2(Cut(area, border, column + 1).X, Cut(area, border, row + 1).Y)
        );

    private void DrawSlices(List<CanvasQuad> quads, CanvasQuad quad, Vector2 spriteSize)
    {
        var whole = quad.Box;
        // Opposite borders may meet but not overlap: a border of 30 on a box 40 wide shrinks to
        // 20, leaving no middle.
        var border = Vector2.Min(new Vector2(SliceBorder), whole.Size / 2f);
        // Otherwise each slice would have its own corners rounded.
        quad.Radius = 0f;
        for (var i = 0; i < 9; i++)
        {
            quad.Box = quad.Drawn = Slice(whole, border, i % 3, i / 3);
            // The same cuts as shares of the sprite: a border of 16 on a 64-pixel sprite is 0.25.
            quad.Source = Slice(Area.Unit, new Vector2(SliceBorder) / spriteSize, i % 3, i / 3);
            AddFilled(quads, quad, whole);
        }
    }
}
