using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>The smallest convex solid around some local points: a ramp, a prism, a rock.</summary>
public sealed class ConvexCollider(ReadOnlySpan<Vector3> points) : Collider
{
    private readonly Hull hull = Hull.Around(points);

    private protected override Piece[] CreatePieces() => [new HullPiece(this, hull)];

    private protected override void PlacePieces(in Matrix4x4 world) => ((HullPiece)Pieces[0]).Place(world);
}
