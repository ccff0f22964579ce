/*
 * Fits the shared unit cube to a box in its object's space.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Piece[] CreatePieces() => [new HullPiece(this, Hull.Cube)];

    /// <summary>
    /// Scaling first leaves Center unscaled by Size: with Size.X 4 and Center.X 1, local X spans -1
    /// to 3.
    /// </summary>
    private protected override void PlacePieces(in Matrix4x4 world) =>
        ((HullPiece)Pieces[0]).Place(Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * world);
}
