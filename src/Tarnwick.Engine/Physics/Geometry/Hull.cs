/*
 * Builds a convex hull one point at a time. It starts from a tetrahedron of widely spread points,
 * then each point outside the solid replaces the faces it can see. Every face must stay wound so
 * that its normal points outwards, since visibility is judged by the signed height above it.
 */
namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>A convex solid in local space: its corners, and triangles with their outward planes.</summary>
internal sealed class Hull
{
    private const float Tolerance = 1e-4f;

    private Hull(Vector3[] corners, Face[] faces) => (Corners, Faces) = (corners, faces);

    /// <summary>One unit a side, around the origin.</summary>
    public static Hull Cube { get; } =
        Around([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))]);

    public Vector3[] Corners { get; }
    public Face[] Faces { get; }

    public static Hull Around(ReadOnlySpan<Vector3> points)
    {
        // The tetrahedron's own corners come round again below, but lie on or under its faces and
        // change nothing.
        var faces = FirstTetrahedron(points.ToArray());
        var rim = new List<(Vector3 From, Vector3 To)>();
        foreach (var point in points)
            Include(point, faces, rim);
        // Only points still used by a face survive, so inner points and duplicates drop out.
        return new Hull([.. faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct()], [.. faces]);
    }

    private static List<Face> FirstTetrahedron(Vector3[] points)
    {
        const string Flat = "A convex collider needs four points that do not lie in one plane.";
        if (points.Length < 4)
            throw new ContentException(Flat);

        var a = points[0];
        var b = points.MaxBy(point => Vector3.DistanceSquared(point, a));
        var c = points.MaxBy(point => Vector3.Cross(b - a, point - a).LengthSquared());
        var floor = new Face(a, b, c);
        var d = points.MaxBy(point => MathF.Abs(floor.HeightOf(point)));
        // The negated test also rejects NaN, which the normal becomes when the points coincide or
        // share a line.
        if (!(MathF.Abs(floor.HeightOf(d)) > Tolerance))
            throw new ContentException(Flat);

        // The floor must face away from d; the other three faces walk its edges in reverse and so
        // face outwards too.
        if (floor.HeightOf(d) > 0f)
            (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
    }

    /// <summary>Replaces the faces that can see the point with a fan from their rim to it.</summary>
    private static void Include(Vector3 point, List<Face> faces, List<(Vector3 From, Vector3 To)> rim)
    {
        rim.Clear();
        for (var i = faces.Count - 1; i >= 0; i--)
        {
            var face = faces[i];
            if (face.HeightOf(point) <= Tolerance)
                continue;

            faces.RemoveAt(i);
            foreach (
                var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
                    [(face.A, face.B), (face.B, face.C), (face.C, face.A)]
            )
            {
                // An edge between two removed faces turns up once each way and cancels. Removing
                // both triangles of a square leaves 4 of 6 edges, hence 4 new faces.
                if (!rim.Remove((to, from)))
                    rim.Add((from, to));
            }
        }
        foreach (var (from, to) in rim)
            faces.Add(new Face(from, to, point));
    }

    internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(B - A, C - A));

        public float HeightOf(Vector3 point) => Vector3.Dot(Normal, point - A);
    }
}
