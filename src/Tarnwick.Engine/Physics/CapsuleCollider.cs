/*
 * Describes a capsule to its single round piece as a world centre, a half axis and a radius.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>A capsule along its object's Y axis.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    private protected override Piece[] CreatePieces() => [new RoundPiece(this)];

    private protected override void PlacePieces(in Matrix4x4 world)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // The wider of the two scales keeps the cross-section round.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height includes both caps, so at scale 1 the defaults give 2 / 2 - 0.5 = 0.5; a height
        // under two radii leaves a sphere.
        var halfAxis = Transform.Up * MathF.Max(0f, Height * scale.Y / 2f - radius);
        ((RoundPiece)Pieces[0]).Place(Vector3.Transform(Center, world), halfAxis, radius);
    }
}
