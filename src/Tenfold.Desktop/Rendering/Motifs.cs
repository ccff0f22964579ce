/*
 * Computes surface patterns as pure functions of a position, with no stored images or state.
 * Relief picks a recipe for each pattern and mixes it from slabs, cobbles, spots, dots, waves and
 * noise; Billows layers noise alone. Randomness comes from Hash on whole cell numbers, so a
 * position gives the same result on each call. Cell numbers are wrapped at the far edge where
 * neighbours are blended or shared, which lets the pictures tile.
 */
namespace Tenfold.Desktop.Rendering;

/// <summary>Tiling light-and-dark pictures over the unit square, which covers two metres of a surface.</summary>
internal static class Motifs
{
    /// <summary>From -0.5 (darkest) to 0.5.</summary>
    public static float Relief(Pattern pattern, Vector2 at) =>
        pattern switch
        {
            Pattern.Checker => Math.Clamp(Wave(at.X) * Wave(at.Y) * 30f, -1f, 1f) * 0.11f,
            Pattern.Tiles => Slabs(at, 2, 2, stagger: 0f, variety: 0.1f),
            Pattern.Planks => Slabs(at, 1, 5, stagger: 0.4f, variety: 0.2f) + (Noise(at, 3, 40) - 0.5f) * 0.12f,
            Pattern.Bricks => Slabs(at, 3, 6, stagger: 0.5f, variety: 0.22f),
            Pattern.Grass => (Noise(at, 3, 3) - 0.5f) * 0.1f + Spots(at, 7, new Vector2(0.07f, 0.2f)) * 0.2f,
            Pattern.Speckle => (Noise(at, 4, 4) - 0.5f) * 0.07f + Spots(at, 9, new Vector2(0.14f)) * 0.2f,
            Pattern.Stripes => Math.Clamp(Wave(2f * (at.X + at.Y)) * 8f, -1f, 1f) * 0.12f,
            Pattern.Cobbles => Cobbles(at, 4),
            Pattern.Dots => Dot(at * 2f, 0.15f) * 0.24f + Dot(at * 2f + new Vector2(0.5f), 0.15f) * 0.24f - 0.03f,
            Pattern.Panels => Slabs(at, 1, 1, stagger: 0f, variety: 0f) - Rivets(at) * 0.3f,
            Pattern.Ripples => Wave(4f * at.Y + 0.22f * Wave(2f * at.X) + 0.5f * Noise(at, 3, 3)) * 0.09f,
            _ => 0f,
        };

    /// <summary>Soft noise from 0 to 1, for clouds, lava and water.</summary>
    public static float Billows(Vector2 at) =>
        Noise(at, 5, 5) * 0.54f + Noise(at + new Vector2(0.37f), 11, 11) * 0.31f + Noise(at, 23, 23) * 0.15f;

    /// <summary>
    /// Staggered rectangles with dark joints. The tone rises from -0.3 at an edge to the face's own
    /// tone 0.013 further in.
    /// </summary>
    private static float Slabs(Vector2 at, int columns, int rows, float stagger, float variety)
    {
        var row = (int)(at.Y * rows);
        var cell = new Vector2(at.X * columns + row * stagger, at.Y * rows);
        var inside = (new Vector2(0.5f) - Vector2.Abs(FromCenter(cell))) / new Vector2(columns, rows);
        // The column wraps so that a slab cut by the edge has one tone: for bricks in row 1, X 0.9
        // gives cell 3.2 and column 3 % 3 = 0, the same as X 0.05 with cell 0.65.
        var face = 0.03f + (Hash((int)cell.X % columns, row) - 0.5f) * variety;
        return Scalar.Lerp(-0.3f, face, MathF.Min(inside.X, inside.Y) / 0.013f);
    }

    /// <summary>
    /// Finds the two nearest of the nine jittered centres around the position. Where both are
    /// equally far lies a border, so their difference drives the dark gap.
    /// </summary>
    private static float Cobbles(Vector2 at, int cells)
    {
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)(at.X * cells) + i % 3 - 1, (int)(at.Y * cells) + i / 3 - 1);
            // Distances use the unwrapped cell and hashes the wrapped one: of 4 cells, -1 looks
            // like cell 3 but stays to the left.
            var (wrappedX, wrappedY) = ((x + cells) % cells, (y + cells) % cells);
            var distance = Vector2.Distance(at * cells, new Vector2(x + 0.5f, y + 0.5f) + Jitter(wrappedX, wrappedY));
            // Must run before nearest changes. With nearest 0.5 and second 0.9, a distance of 0.3
            // makes second 0.5, then nearest 0.3.
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, tone) = (distance, Hash(wrappedY, wrappedX + 5));
        }
        return Scalar.Lerp(-0.26f, tone * 0.16f - nearest * 0.1f, (second - nearest) / 0.14f);
    }

    /// <summary>One light or dark spot in each cell.</summary>
    private static float Spots(Vector2 at, int cells, Vector2 radii)
    {
        var (x, y) = ((int)(at.X * cells), (int)(at.Y * cells));
        var distance = ((FromCenter(at * cells) - Jitter(x, y)) / radii).Length();
        // Full strength up to 0.7 of the radii, fading to nothing at 1.2. The hash sets the sign,
        // light or dark.
        return Scalar.Clamp01((1.2f - distance) * 2f) * (Hash(y + 9, x) * 2f - 1f);
    }

    /// <summary>
    /// Abs folds the four corners into one, so a single test draws rivets at 0.08 and 0.92 on both
    /// axes.
    /// </summary>
    private static float Rivets(Vector2 at) =>
        Scalar.Clamp01((0.02f - (Vector2.Abs(FromCenter(at)) - new Vector2(0.42f)).Length()) * 120f);

    private static float Dot(Vector2 cell, float radius) => Scalar.Clamp01((radius - FromCenter(cell).Length()) * 40f);

    /// <summary>
    /// Expects cells of zero or more: % keeps the sign, so -0.2 would give -0.7 instead of 0.3.
    /// </summary>
    private static Vector2 FromCenter(Vector2 cell) => new(cell.X % 1f - 0.5f, cell.Y % 1f - 0.5f);

    /// <summary>
    /// At most 0.275 of a cell either way. The shifted second hash keeps Y from following X.
    /// </summary>
    private static Vector2 Jitter(int x, int y) => new Vector2(Hash(x, y) - 0.5f, Hash(x + 17, y + 31) - 0.5f) * 0.55f;

    /// <summary>
    /// Repeats at each whole turn, so a pattern tiles when its coordinates are multiplied by whole
    /// numbers.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Blends the hashes of the four surrounding grid corners. The corner after the last column or
    /// row is the first one again, so opposite edges meet.
    /// </summary>
    private static float Noise(Vector2 at, int columns, int rows)
    {
        var (x, y) = ((int)(at.X * columns), (int)(at.Y * rows));
        var across = Scalar.SmoothStep(at.X * columns - x);
        float Row(int row) => Scalar.Lerp(Hash(x % columns, row % rows), Hash((x + 1) % columns, row % rows), across);
        return Scalar.Lerp(Row(y), Row(y + 1), Scalar.SmoothStep(at.Y * rows - y));
    }

    /// <summary>
    /// Relies on integer overflow wrapping round. The result runs from 0 to 1.
    /// </summary>
    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
