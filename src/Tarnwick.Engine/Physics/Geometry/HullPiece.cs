/*
 * Keeps one convex hull of a collider in world space. Place must run before the other methods, as
 * it stores the matrix and fills the world points and bounds. Raycast takes the line back into the
 * hull's own space to clip it against the faces, and AppendTriangles carries those faces out
 * again.
 */
namespace Tarnwick.Engine.Physics.Geometry;

internal sealed class HullPiece(Collider collider, Hull hull) : Piece(collider, hull.Corners.Length)
{
    private Matrix4x4 toWorld;

    public void Place(in Matrix4x4 world)
    {
        toWorld = world;
        for (var i = 0; i < Points.Length; i++)
            Points[i] = Vector3.Transform(hull.Corners[i], world);
        Bounds = Shape.Bounds;
    }

    public override bool Raycast(Vector3 origin, Vector3 travel, out Vector3 normal, out float fraction)
    {
        (normal, fraction) = (default, float.MinValue);
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;

        var (start, along) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(travel, toLocal));
        var leaves = 1f;
        foreach (ref readonly var face in hull.Faces.AsSpan())
        {
            // Height over descent is the fraction at which the line crosses the face's plane. From
            // 2 above a cube 1 high, moving 4 down, it enters at 0.5 and leaves at 0.75.
            var (height, descent) = (face.HeightOf(start), -Vector3.Dot(face.Normal, along));
            if (descent <= 0f && height > 0f)
                return false;
            if (descent < 0f)
                leaves = MathF.Min(leaves, height / descent);
            else if (descent > 0f && height / descent > fraction)
                (normal, fraction) = (face.Normal, height / descent);
        }
        // A start inside has only negative entries, and leaves is at most 1, so a hull past the
        // travel's end is missed.
        if (fraction < 0f || fraction > leaves)
            return false;

        // The inverse's transpose keeps the normal square to its face under uneven scale.
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        return true;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        // A mirroring matrix reverses the winding, so two corners are swapped to restore it.
        var isMirrored = toWorld.GetDeterminant() < 0f;
        foreach (var face in hull.Faces)
        {
            corners.Add(Vector3.Transform(face.A, toWorld));
            corners.Add(Vector3.Transform(isMirrored ? face.C : face.B, toWorld));
            corners.Add(Vector3.Transform(isMirrored ? face.B : face.C, toWorld));
        }
    }
}
