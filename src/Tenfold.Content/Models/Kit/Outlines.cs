/*
 * Builds closed outlines whose first point is not repeated at the end, and cuts such an outline
 * into triangles. The curved shapes get their points from Polar, while Arrow and Bolt stretch a
 * unit outline. Triangulate needs the order that Anticlockwise gives, because its ear test takes a
 * left turn to be a convex corner.
 */
namespace Tenfold.Content.Models.Kit;

/// <summary>Flat shapes to extrude or spin.</summary>
public static class Outlines
{
    /// <summary>Angles run anticlockwise from +X; both ends are included.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
            yield return center + Polar(float.Lerp(from, to, (float)i / steps), radius);
    }

    /// <summary>
    /// Dividing by points leaves out the closing point, which would repeat the first one at 90
    /// degrees.
    /// </summary>
    public static Vector2[] Oval(Vector2 radii, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Polar(90f + i * 360f / points, 1f) * radii)];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(90f + i * 180f / points, i % 2 == 0 ? radius : radius * waist)),
        ];

    /// <summary>
    /// The right lobe ends in the notch at (0, size / 4). The left lobe starts at 35 degrees, since
    /// a start at 0 would repeat that point.
    /// </summary>
    public static Vector2[] Heart(float size) =>
        [
            new(0f, -size),
            .. Arc(new Vector2(size / 2f, size / 4f), size / 2f, -35f, 180f, 6),
            .. Arc(new Vector2(-size / 2f, size / 4f), size / 2f, 35f, 215f, 5),
        ];

    /// <summary>Points along +Y.</summary>
    public static Vector2[] Arrow(float length, float width) =>
        Scaled(
            [
                new(0, 0.5f),
                new(-0.5f, 0),
                new(-0.2f, 0),
                new(-0.2f, -0.5f),
                new(0.2f, -0.5f),
                new(0.2f, 0),
                new(0.5f, 0),
            ],
            new(width, length)
        );

    public static Vector2[] Bolt(float height) =>
        Scaled(
            [
                new(0.15f, 0.5f),
                new(-0.3f, -0.08f),
                new(-0.03f, -0.08f),
                new(-0.15f, -0.5f),
                new(0.3f, 0.1f),
                new(0.03f, 0.1f),
            ],
            new(height)
        );

    /// <summary>A roof's end, standing on the X axis.</summary>
    public static Vector2[] Gable(float width, float height) =>
        [new(-width / 2f, 0f), new(width / 2f, 0f), new(0f, height)];

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // Twice the signed area, positive when anticlockwise: (0,0), (1,0), (0,1) sums to 1. An
        // outline already in order comes back as the same array, not a copy.
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0f ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            (int, int, int) CornerAt(int i) =>
                (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // With no ear found this gives 0, so a corner still goes on each pass and the loop
            // ends. A square gives (3,0,1), then (3,1,2).
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, CornerAt(i)));
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        bool IsInside(Vector2 p) => Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f;
        // A straight corner gives 0 and is turned down. Points are compared by value, so a second
        // point at the same place as a corner does not block the ear.
        return Cross(b - a, c - b) > 0f
            && !left.Select(i => points[i]).Any(p => p != a && p != b && p != c && IsInside(p));
    }

    private static Vector2[] Scaled(Vector2[] points, Vector2 scale) => [.. points.Select(point => point * scale)];

    private static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(cos, sin) * radius;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
