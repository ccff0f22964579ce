/*
 * Describes a ball by a local centre and radius, and places it in the world as a single RoundPiece
 * whose two ends coincide.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>A ball. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Piece[] CreatePieces() => [new RoundPiece(this)];

    private protected override void PlacePieces(in Matrix4x4 world)
    {
        // Absolute factors keep the radius positive under a mirroring scale: 0.5 under (1, -3, 2)
        // becomes 1.5.
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        ((RoundPiece)Pieces[0]).Place(Vector3.Transform(Center, world), Vector3.Zero, radius);
    }
}
