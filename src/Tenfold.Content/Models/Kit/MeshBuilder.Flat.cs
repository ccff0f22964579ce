/*
 * Adds boxes, ramps, planes, extruded outlines and rocks to the mesh being built. Corner appends a
 * vertex and gives its index, and Face joins such indices into a surface. Faces that should meet
 * at a hard edge get vertices of their own, as each vertex has one normal. Public shapes other
 * than Sail open a frame with At, held until the method returns, so their points are worked out
 * around a local origin. Where indices are counted from vertices.Count, that count must be read
 * before the shape's first vertex, and the vertices must follow in the expected order.
 */
namespace Tenfold.Content.Models.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// The default bevel is the smaller of this and BevelShare of the shortest side. A side of 0.2
    /// gives 0.044; from about 0.36 upwards the bevel stays at 0.08.
    /// </summary>
    private const float UsualBevel = 0.08f;
    private const float BevelShare = 0.22f;

    /// <summary>A box with softened edges: 44 triangles, or 12 with a bevel of 0.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float? bevel = null, Vector3 angles = default)
    {
        var radius = bevel ?? MathF.Min(UsualBevel, Shortest(size) * BevelShare);
        using var scope = At(center, angles);
        // A bevel given by the caller can be too large, so it is held to half the shortest side;
        // beyond that, opposite edges would cross. A bevel of 0 takes the plain box, which saves
        // the corner and edge faces.
        if (radius > 0f)
            BevelledBox(size / 2f, MathF.Min(radius, Shortest(size) / 2f), paint);
        else
            SharpBox(size / 2f, paint);
        return this;
    }

    /// <summary>A box with fully round edges, for heads, bodies and cushions.</summary>
    public MeshBuilder RoundBox(
        Vector3 center,
        Vector3 size,
        float radius,
        Paint paint,
        Vector3 angles = default,
        int steps = 2
    )
    {
        using var scope = At(center, angles);
        // With the radius at half the shortest side, the core is flat along that axis and the box
        // is fully round there.
        radius = MathF.Min(radius, Shortest(size) / 2f);
        var core = size / 2f - new Vector3(radius);
        // A quarter turn of steps segments has steps + 1 points. The default of 2 gives 3 points,
        // so 6 rows of 12 columns. Steps must be at least 1, since the angles are divided by it.
        var quarter = steps + 1;
        var first = vertices.Count;
        for (var row = 0; row < 2 * quarter; row++)
        {
            // Subtracting row / quarter repeats the equator: with 2 steps, rows 2 and 3 are both
            // at 90 degrees. The first belongs to the upper corners and the second to the lower
            // ones, and the gap between them becomes the upright wall. Columns repeat at quadrant
            // borders in the same way.
            var latitude = (row - row / quarter) * MathF.PI / 2f / steps;
            for (var column = 0; column < 4 * quarter; column++)
            {
                var quadrant = column / quarter;
                var around = Vectors.FromYaw((column - quadrant) * 90f / steps);
                var normal = (around * MathF.Sin(latitude)).WithY(MathF.Cos(latitude));
                // Picks which of the eight corners of the core this vertex is pushed out from. Its
                // signs must agree with the quadrant that FromYaw points into: yaw 0 is +Z and 90
                // is +X.
                var side = new Vector3(quadrant < 2 ? 1 : -1, row < quarter ? 1 : -1, quadrant is 0 or 3 ? 1 : -1);
                Corner(core * side + normal * radius, normal, paint);
            }
        }

        JoinRings(first, 2 * quarter, 4 * quarter);
        // In the first and last rows the points of a quadrant coincide at one corner of the core,
        // so one from each quadrant outlines the flat top or bottom.
        foreach (var cap in (ReadOnlySpan<int>)[first, vertices.Count - 4 * quarter])
            Face(cap, cap + quarter, cap + 2 * quarter, cap + 3 * quarter);
        return this;
    }

    /// <summary>A ramp that fills the lower half of a box, rising towards +Z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Paint paint, Vector3 angles = default)
    {
        using var scope = At(center, angles);
        var half = size / 2f;
        // The profile is drawn in X and Y, then the 90 degree yaw turns its -X towards +Z. The
        // tall edge at -half.Z therefore ends up at the +Z end, and the extrusion depth runs along
        // X.
        Vector2[] side = [new(half.Z, -half.Y), new(-half.Z, -half.Y), new(-half.Z, half.Y)];
        return Extrude(Vector3.Zero, side, size.X, paint, new Vector3(0f, 90f, 0f));
    }

    /// <summary>A flat rectangle that faces up: <paramref name="size"/> is along X and Z.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Paint paint, Vector3 angles = default)
    {
        using var scope = At(center, angles);
        Side(Vector3.Zero, Vector3.UnitX * size.X / 2f, Vector3.UnitZ * size.Y / 2f, Vector3.UnitY, paint);
        return this;
    }

    /// <summary>A flat triangle seen from both sides: a flag, a leaf, a fin.</summary>
    public MeshBuilder Sail(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        // The points must not lie on one line, or the normal has no direction. Both sides list the
        // corners in the same order and differ only in their normals.
        var normal = Vector3.Cross(b - a, c - a);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Normalize(normal), -Vector3.Normalize(normal)])
            Face(Corner(a, side, paint), Corner(b, side, paint), Corner(c, side, paint));
        return this;
    }

    /// <summary>Gives an outline in X and Y a thickness along Z. The outline may be concave and run either way round.</summary>
    public MeshBuilder Extrude(Vector3 center, Vector2[] outline, float depth, Paint paint, Vector3 angles = default)
    {
        using var scope = At(center, angles);
        // The walls below depend on this order: for an anticlockwise outline, the cross product of
        // an edge with +Z points outwards. A bottom edge running along +X gives -Y.
        var points = Outlines.Anticlockwise(outline);
        var triangles = Outlines.Triangulate(points);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var first = vertices.Count;
            foreach (var point in points)
                Corner(new Vector3(point, side * depth / 2f), Vector3.UnitZ * side, paint);
            foreach (var (a, b, c) in triangles)
                Face(first + a, first + b, first + c);
        }

        // Each wall has four vertices of its own, which keeps the rim sharp. An outline of 4
        // points makes 8 vertices for front and back and 16 for the walls. The modulo closes the
        // loop from the last point to the first.
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (new Vector3(points[i], 0f), new Vector3(points[(i + 1) % points.Length], 0f));
            var outward = Vector3.Cross(to - from, Vector3.UnitZ).Normalized();
            Side((from + to) / 2f, (to - from) / 2f, Vector3.UnitZ * depth / 2f, outward, paint);
        }
        return this;
    }

    /// <summary>A faceted lump; each seed gives another.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, Paint paint, int seed = 0)
    {
        const int Rows = 5,
            Columns = 7;
        // Seeded, so that the same seed gives the same rock. The draws are taken in grid order,
        // and changing that order or the grid's size reshapes existing rocks.
        var dice = new Random(seed);
        var grid = new Vector3[Rows * Columns];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var (sin, cos) = MathF.SinCos(row * MathF.PI / (Rows - 1));
            // All seven points of a pole row share one reach, so they meet in a single tip; random
            // reaches would pull the tip apart.
            var reach = row is 0 or Rows - 1 ? 0.85f : dice.Range(0.82f, 1.12f);
            // Each row is turned half a column further than the one above, so a point sits midway
            // between two of its neighbours and the facets form a zigzag.
            grid[i] = (Vectors.FromYaw((column + row / 2f) * 360f / Columns) * sin).WithY(cos) * reach * radii;
        }

        using var scope = At(center);
        for (var i = 0; i < grid.Length - Columns; i++)
        {
            // Steps to the next column and wraps within the row: 12 goes to 13, but 13 goes back
            // to 7.
            var next = i - i % Columns + (i + 1) % Columns;
            Facet(grid[i], grid[next], grid[i + Columns], paint);
            Facet(grid[next], grid[next + Columns], grid[i + Columns], paint);
        }
        return this;
    }

    private static float Shortest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    /// <summary>
    /// Wraps past Z, so callers can ask for axis + 1 and axis + 2 to get the other two axes.
    /// </summary>
    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1f);

    /// <summary>
    /// Gives the triangle three vertices of its own with one shared normal, for a faceted look. The
    /// normal is flipped if it points towards the local origin, so this suits only shapes that
    /// surround it.
    /// </summary>
    private void Facet(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        normal = Vector3.Dot(normal, a) < 0f ? -normal : normal;
        Face(Corner(a, normal, paint), Corner(b, normal, paint), Corner(c, normal, paint));
    }

    /// <summary>
    /// Here u and v reach from the centre to the edges, so they are half the rectangle's width and
    /// height.
    /// </summary>
    private void Side(Vector3 center, Vector3 u, Vector3 v, Vector3 normal, Paint paint) =>
        Face(
            Corner(center - u - v, normal, paint),
            Corner(center + u - v, normal, paint),
            Corner(center + u + v, normal, paint),
            Corner(center - u + v, normal, paint)
        );

    /// <summary>
    /// Six sides with four vertices each. Multiplying an axis by half leaves just that axis's half
    /// extent, which serves as face centre and as edge vector.
    /// </summary>
    private void SharpBox(Vector3 half, Paint paint)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var normal in (ReadOnlySpan<Vector3>)[Axis(axis), -Axis(axis)])
                Side(normal * half, Axis(axis + 1) * half, Axis(axis + 2) * half, normal, paint);
        }
    }

    /// <summary>Each of the eight corners has one vertex on each of its three faces; the bevels join those.</summary>
    private void BevelledBox(Vector3 half, float bevel, Paint paint)
    {
        var first = vertices.Count;
        // Relies on the loop below adding exactly three vertices per corner, in axis order.
        int Of(int corner, int axis) => first + corner * 3 + axis % 3;

        for (var corner = 0; corner < 8; corner++)
        {
            // The corner's bits are its signs: bit 0 for X, 1 for Y and 2 for Z. Corner 5 is 101
            // in binary, giving (1, -1, 1).
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
            // The vertex for an axis reaches the full half extent along it and stops a bevel short
            // on the other two. With halves of 0.5 and a bevel of 0.08, corner 7 has (0.5, 0.42,
            // 0.42) on its X face.
            for (var axis = 0; axis < 3; axis++)
                Corner((half - new Vector3(bevel) + Axis(axis) * bevel) * sign, Axis(axis) * sign, paint);
            Face(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            // These are corner bits, so or-ing them walks from corner to corner. For axis 0 they
            // are 1, 2 and 4, and the +X face joins corners 1, 3, 7 and 5.
            var (along, u, v) = (1 << axis, 1 << (axis + 1) % 3, 1 << (axis + 2) % 3);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                Face(Of(side, axis), Of(side | u, axis), Of(side | u | v, axis), Of(side | v, axis));
            // The four edges parallel to this axis start at corners without its bit. Each strip
            // joins the two faces that meet there: for axis 0, edge 2 runs from corner 2 to 3
            // between the Y and Z faces.
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                Face(Of(edge, axis + 1), Of(edge | along, axis + 1), Of(edge | along, axis + 2), Of(edge, axis + 2));
        }
    }
}
