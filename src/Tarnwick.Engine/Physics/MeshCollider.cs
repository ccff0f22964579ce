using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>A mesh's triangles, solid from both sides and hollow within. For scenery: each costs as much as a box.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    private protected override Piece[] CreatePieces()
    {
        var pieces = new Piece[mesh.TriangleCount];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = new TrianglePiece(this);
        return pieces;
    }

    private protected override void PlacePieces(in Matrix4x4 world)
    {
        for (var i = 0; i < Pieces.Length; i++)
            ((TrianglePiece)Pieces[i]).Place(Corner(3 * i, world), Corner(3 * i + 1, world), Corner(3 * i + 2, world));
    }

    private Vector3 Corner(int index, in Matrix4x4 world) =>
        Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, world);
}
