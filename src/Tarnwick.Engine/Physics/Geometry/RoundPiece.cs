/*
 * Keeps a sphere or capsule as two end points and a radius, set by Place before anything else is
 * asked of it. Raycast leaves the geometry to Jitter, while AppendTriangles stretches one shared
 * ball mesh, built on first use, between the two ends.
 */
using Jitter2.Collision;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>A capsule, or a sphere when its two ends meet.</summary>
internal sealed class RoundPiece(Collider collider) : Piece(collider, 2)
{
    private const int Meridians = 12;

    private static readonly Lazy<Hull> Ball = new(CreateBall);

    public void Place(Vector3 center, Vector3 halfAxis, float radius)
    {
        (Points[0], Points[1], Radius) = (center - halfAxis, center + halfAxis, radius);
        Bounds = Shape.Bounds;
    }

    public override bool Raycast(Vector3 origin, Vector3 travel, out Vector3 normal, out float fraction)
    {
        var hit = NarrowPhase.RayCast(Shape, origin, travel, out fraction, out var outwards);
        normal = outwards;
        // A fraction of 0 counts as a miss, which keeps the rule for lines that start inside.
        return hit && fraction is > 0f and <= 1f;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        var rotation = Collider.Transform.Rotation;
        foreach (var face in Ball.Value.Faces)
        {
            // Corners above the ball's middle go to the second end and the rest to the first, so
            // the band between them becomes the capsule's side.
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                corners.Add(Points[corner.Y > 0f ? 1 : 0] + rotation.Rotate(corner) * Radius);
        }
    }

    private static Hull CreateBall()
    {
        List<Vector3> points = [Vector3.UnitY, -Vector3.UnitY];
        // No ring lies at 0 degrees, so each corner belongs clearly to one half, and the narrow
        // band from -2 to 2 is what stretches.
        foreach (var pitch in (ReadOnlySpan<float>)[-60f, -30f, -2f, 2f, 30f, 60f])
        {
            for (var i = 0; i < Meridians; i++)
                points.Add(Rotations.FromAngles(pitch, 360f * i / Meridians, 0f).Rotate(Vector3.UnitZ));
        }
        return Hull.Around([.. points]);
    }
}
