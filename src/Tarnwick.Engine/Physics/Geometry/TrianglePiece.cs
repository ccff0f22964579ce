/*
 * Keeps one world-space triangle that a line can hit from either side; Place must set its corners
 * before Raycast or AppendTriangles reads them.
 */
namespace Tarnwick.Engine.Physics.Geometry;

internal sealed class TrianglePiece(Collider collider) : Piece(collider, 3)
{
    /// <summary>Keeps a line from slipping between two triangles along their common edge.</summary>
    private const float EdgeOverlap = 1e-5f;

    public void Place(Vector3 a, Vector3 b, Vector3 c)
    {
        (Points[0], Points[1], Points[2]) = (a, b, c);
        Bounds = Shape.Bounds;
    }

    public override bool Raycast(Vector3 origin, Vector3 travel, out Vector3 normal, out float fraction)
    {
        var (ab, ac, start) = (Points[1] - Points[0], Points[2] - Points[0], origin - Points[0]);
        var facing = Vector3.Cross(ab, ac);
        var descent = -Vector3.Dot(facing, travel);
        (normal, fraction) = (default, 0f);
        // The line runs along the plane, or the triangle has no area, and the divisions below
        // would fail.
        if (descent == 0f)
            return false;

        // Here u and v are the weights of the second and third corners at the crossing, so inside
        // the triangle neither is negative and their sum is at most 1.
        var across = Vector3.Cross(start, travel) / descent;
        var (u, v) = (Vector3.Dot(ac, across), -Vector3.Dot(ab, across));
        fraction = Vector3.Dot(start, facing) / descent;
        // The normal is turned to the side that the line comes from.
        normal = Vector3.Normalize(descent > 0f ? facing : -facing);
        return fraction is >= 0f and <= 1f && u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1f + EdgeOverlap;
    }

    public override void AppendTriangles(List<Vector3> corners) => corners.AddRange(Points);
}
