/*
 * Launches the real game through HuntRun for levels 0 to 9, and checks the loaded map against its
 * level row and against the navigation grid. A separate check compares the authored maps with each
 * other and needs no launch.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.RainbowHunt;

namespace Tenfold.Tests.MiniGames.RainbowHunt;

public sealed class HuntMapTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 10)];

    /// <summary>Each row loads its map in the real game, with enough markers and names, and everything on it can be reached.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_row_loads_a_map_whose_spawn_markers_and_zone_can_be_reached(int level)
    {
        using var run = new HuntRun(level);
        // Map is static and gives the controller's current instance, so it is read only after the
        // HuntRun constructor has waited for the bots to appear.
        var map = HuntRun.Map;
        var row = run.Mode.levelData;
        Assert.Equal($"RainbowHunt_{row.MapId}", run.Mode.currentMap);
        Assert.Equal((row.TotalBot, row.TotalTargetObject), (map.bots.Count, map.objectTargets.Count));

        var grid = NavWorld.Current.Grid!;
        var spawn = map.posSpawnPlayer.Position;
        Assert.All(
            [.. map.posSpawnBots, .. map.posObjectTargets, map.gridController.Transform],
            marker =>
                Assert.True(grid.CanReach(spawn, marker.Position), $"{marker.SceneObject.Name} cannot be reached.")
        );
    }

    [Fact]
    public void The_maps_differ_in_layout()
    {
        var plans = HuntMaps.All.Select(map => map.Plan).ToList();
        // Two equal plans would collapse into one under Distinct and make the counts differ.
        Assert.Equal(plans.Count, plans.Distinct().Count());
        Assert.All(HuntMaps.All, map => map.Floor.One(HuntMap.Zone));
    }
}
