/*
 * Builds each plan twice from the same seed, once bare and once dressed, and compares the two.
 * Build returns what the comparison needs: the solids as pairs of position and size, the next
 * number from the map's dice, and the triangle count of all meshes under the root.
 */
using Tarnwick.Engine.Physics;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Maps.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class RainbowDressingTests
{
    private const float WallHeight = 1.8f;
    private const int Seed = 3;

    /// <summary>The dressing is looks alone: the same solids, and the map's own dice, which lay out the items, untouched.</summary>
    [Theory]
    [InlineData(RainbowPlans.Rooms)]
    [InlineData(RainbowPlans.Yard)]
    [InlineData(RainbowPlans.Halls)]
    [InlineData(RainbowPlans.Maze)]
    public void Dressing_adds_looks_and_leaves_every_solid_and_the_maps_dice_as_they_were(string drawing)
    {
        using var simulation = new Simulation();
        var bare = Build(drawing, dressed: false);
        var dressed = Build(drawing, dressed: true);

        Assert.Equal(bare.Solids, dressed.Solids);
        Assert.Equal(bare.NextRoll, dressed.NextRoll);
        // The bar is a fifth more triangles: a bare map of 1000 has to come out above 1200 when
        // dressed.
        Assert.True(dressed.Triangles > bare.Triangles * 1.2f, $"{dressed.Triangles} against {bare.Triangles}");
    }

    private static (List<(Vector3, Vector3)> Solids, int NextRoll, int Triangles) Build(string drawing, bool dressed)
    {
        var root = new SceneObject("Map");
        var map = new MapBuilder(root, Themes.School, Seed);
        var plan = new FloorPlan("Test map", drawing, RainbowMap.Cell);
        plan.Build(map, WallHeight);
        if (dressed)
            RainbowDressing.Dress(map, plan, WallHeight, Seed);
        // Rolled after the dressing, so a single draw by the dressing from these dice would give a
        // different place in the sequence from the bare build's.
        var roll = map.Dice.Next();
        map.Finish();
        var solids = map
            .Solids.FindAllInChildren<BoxCollider>()
            .Select(box => (box.SceneObject.Transform.Position, box.Size))
            .ToList();
        var triangles = root.FindAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        return (solids, roll, triangles);
    }
}
