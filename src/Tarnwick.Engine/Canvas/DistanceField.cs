/*
 * Turns closed outlines and loose lines into signed distances on a pixel grid. Two arrays work
 * side by side: AddSegment keeps each pixel's smallest squared distance to any line, while Wind
 * counts how often outlines wrap round it. The indexer joins them, taking its size from the first
 * and its sign from the second. Shapes accumulate until Clear.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Each pixel's distance to the edge of a shape, negative inside and exact up to a given reach.</summary>
public sealed class DistanceField
{
    private readonly int width;
    private readonly int height;
    private readonly float reach;
    private readonly float[] squares;
    private readonly int[] windings;

    public DistanceField(int width, int height, float reach)
    {
        (this.width, this.height, this.reach) = (width, height, reach);
        squares = new float[width * height];
        windings = new int[width * height];
        Clear();
    }

    /// <summary>
    /// A non-zero count means inside, so a hole appears only where its contour's opposite turn
    /// brings the count back to 0.
    /// </summary>
    public float this[int pixel] => windings[pixel] == 0 ? MathF.Sqrt(squares[pixel]) : -MathF.Sqrt(squares[pixel]);

    public void Clear()
    {
        // Starting at the squared reach caps the result: pixels farther from every line read as
        // plus or minus the reach.
        Array.Fill(squares, reach * reach);
        Array.Clear(windings);
    }

    /// <summary>Adds closed contours; one that runs the other way round cuts a hole.</summary>
    public void AddShape(IEnumerable<Vector2[]> contours)
    {
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                var next = contour[(i + 1) % contour.Length];
                AddSegment(contour[i], next);
                Wind(contour[i], next);
            }
        }
    }

    /// <summary>Adds a line that has no inside.</summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    public void AddSegment(Vector2 from, Vector2 to)
    {
        var near = new Area(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(reach);
        var (left, right) = (Math.Max((int)near.Min.X, 0), Math.Min((int)near.Max.X, width - 1));
        var along = to - from;
        // Dotting an offset with this gives its share of the way along the line. The floor keeps a
        // zero-length line from dividing by zero; it then measures to its single point.
        var projector = along / MathF.Max(along.LengthSquared(), 1e-9f);
        for (var y = Math.Max((int)near.Min.Y, 0); y <= Math.Min((int)near.Max.Y, height - 1); y++)
        {
            for (var x = left; x <= right; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var square = (offset - along * Scalar.Clamp01(Vector2.Dot(offset, projector))).LengthSquared();
                if (square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }

    private void Wind(Vector2 from, Vector2 to)
    {
        var turn = to.Y > from.Y ? 1 : -1;
        // A row counts when its centre lies from the lower end up to, but not including, the upper
        // one, so a corner shared by two edges is not counted twice. Y from 1 to 3 gives rows 1
        // and 2; a level edge gives none, which also spares the division below.
        var firstRow = Math.Max((int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f), 0);
        var endRow = Math.Min((int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f), height);
        for (var y = firstRow; y < endRow; y++)
        {
            var crossing = from.X + (to.X - from.X) * (y + 0.5f - from.Y) / (to.Y - from.Y);
            // Everything right of the crossing is changed, not just pixels within reach, so that
            // deep interiors get their sign too.
            for (var x = Math.Max((int)MathF.Ceiling(crossing - 0.5f), 0); x < width; x++)
                windings[y * width + x] += turn;
        }
    }
}
