/*
 * Builds each sample solid and compares its signed volume, summed over the triangles of the mesh,
 * with the volume known from geometry. A new shape needs an entry in the table, and the theory
 * picks it up by name.
 */
using Tenfold.Content.Models.Kit;

namespace Tenfold.Tests.Models;

public sealed class MeshBuilderTests
{
    private static readonly Paint Red = 0xFF0000;
    private static readonly Vector3 Away = new(3, -2, 5);
    /// <summary>
    /// An L shape: a 2 by 2 square less a 1 by 1 corner has area 3, so a depth of 2 gives 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The round solids use radius 1: the sphere is 4.19, the cone of height 3 is 3.14, and the
    /// capsule is that sphere plus a cylinder of length 1, 7.33.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (b => b.Box(Away, new(1, 2, 3), Red, 0), 6),
        ["bevelled box"] = (b => b.Box(Away, new(1, 2, 3), Red, 0.02f), 6),
        ["round box"] = (b => b.RoundBox(Away, new(1, 2, 3), 0.05f, Red), 6),
        ["wedge"] = (b => b.Wedge(Away, new(1, 2, 3), Red), 3),
        ["concave outline"] = (b => b.Extrude(Away, Ell, 2, Red), 6),
        ["sphere"] = (b => b.Sphere(Away, 1, Red, 48), 4.19f),
        ["cone"] = (b => b.Cone(Away, 1, 3, Red, sides: 48), 3.14f),
        ["capsule"] = (b => b.Capsule(Away, Away + Vector3.UnitX, 1, Red, sides: 48), 7.33f),
        ["mirrored copy"] = (b => b.Mirrored(m => m.Add(MeshBuilder.Make(c => c.Box(Away, Vector3.One, Red, 0)))), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a face turned inwards changes the signed volume of a solid that lies away from the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Shape);
        Vector3 At(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        // Each triangle spans a tetrahedron with the origin, and its sign depends on the winding.
        var volume = Enumerable
            .Range(0, mesh.TriangleCount)
            .Sum(t => Vector3.Dot(At(3 * t), Vector3.Cross(At(3 * t + 1), At(3 * t + 2))) / 6f);

        // The tolerance absorbs flat facets and trimmed edges.
        Assert.Equal(Solids[name].Volume, volume, 0.06f);
    }
}
