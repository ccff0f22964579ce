/*
 * Opens a level for each slope and checks its marks, its starting places and the way to the finish
 * on the navigation grid, then casts rays from the sky to find anything standing in the run.
 * Another test asks for too many racers and expects a notice and a smaller field. Level rows come
 * from GameManager, which the launch in run has already set up.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.TheAvalanche;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>Every slope builds, is wired, and lets the player and the racers reach the finish.</summary>
public sealed class AvalancheMapTests : IDisposable
{
    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Map ids count from 1, while the list of recipes counts from 0; hence mapId - 1 further down.
    /// </summary>
    public static TheoryData<int> Slopes => [.. Enumerable.Range(1, AvalancheSlopes.All.Count)];

    [Theory]
    [MemberData(nameof(Slopes))]
    public void Every_slope_has_its_marks_and_the_finish_within_reach(int mapId)
    {
        var rows = GameManager.Instance.rawLeveTheAvalancheData.rawLeveTheAvalanches;
        // Takes the first level that plays this slope; FindIndex gives -1 when there is none.
        var level = rows.FindIndex(row => row.MapId == mapId);
        Assert.True(level >= 0, $"No level plays slope {mapId}.");
        run.Open(level);

        var map = Map;
        var grid = NavWorld.Current.Grid!;
        var finish = map
            .SceneObject.FindAllInChildren<Collider>()
            .Single(c => c.Tag == BuildConstants.Tags.Destination);
        // Keeps the collider's place across the slope but takes the height of endTransform for the
        // reach query.
        var finishLine = finish.Transform.Position with { Y = map.endTransform.Position.Y };
        Assert.True(grid.CanReach(map.posSpawnPlayer.Position, finishLine), "The finish is out of reach.");
        // Compared with the largest BotNum of any row, not just the row opened here.
        Assert.True(map.botSpawnPositions.Count >= rows.Max(row => row.BotNum));
        Assert.All(
            map.botSpawnPositions,
            spot => Assert.True(grid.CanReach(spot.Transform.Position, map.endTransform.Position))
        );
        // Ground or another collider must lie within 50 m below the point where obstacles spawn.
        Assert.True(PhysicsWorld.Raycast(map.posSpawnObstacles.Position, -Vector3.UnitY, out _, 50f));
        Assert.Contains(map.SceneObject.FindAllInChildren<Collider>(), c => c.Tag == BuildConstants.Tags.Out);
        Assert.NotEmpty(map.SceneObject.FindAllInChildren<Mud>());
        AssertRunIsClear(AvalancheSlopes.All[mapId - 1]);
    }

    /// <summary>
    /// Down the middle of every stretch, clear of the guides at its ends, the first thing under the sky is ground: no
    /// rock stands in the run.
    /// </summary>
    private static void AssertRunIsClear(SlopeRecipe recipe)
    {
        var (z, top) = (0f, AvalancheSlope.Top(recipe));
        foreach (var section in recipe.Sections)
        {
            // Probes the middle 40 percent at 1 m steps: a 20 m section is probed from 6 m to
            // about 13 m along.
            for (var along = 0.3f * section.Length; along < 0.7f * section.Length; along += 1f)
            {
                // Starts 20 m above the slope's top, so that whatever stands over the ground is
                // hit first.
                var probe = new Vector3(section.CenterX, top + 20f, z + along);
                Assert.True(PhysicsWorld.Raycast(probe, -Vector3.UnitY, out var hit, 100f));
                Assert.True(
                    hit.Transform.SceneObject.Tag == BuildConstants.Tags.Ground,
                    $"{hit.Transform.SceneObject.Name} at {hit.Transform.Position} stands in the run at {probe}."
                );
            }
            // Sections lie end to end along Z, so the next one starts where this one stops.
            z += section.Length;
        }
    }

    [Fact]
    public void A_row_that_asks_for_more_racers_than_the_slope_has_starts_names_the_fault_and_races_those_it_has()
    {
        var rows = GameManager.Instance.rawLeveTheAvalancheData.rawLeveTheAvalanches;
        // The row must be replaced before Open, since the racers are set up from it when the level
        // loads.
        rows[1] = rows[1] with { BotNum = 40 };
        run.Open(level: 1);
        run.Play(1f);

        Assert.Equal(Map.botSpawnPositions.Count, Map.botAvalanches.Count);
        Assert.Contains(
            run.Messages,
            line =>
                line.Level == LogLevel.Notice && line.Message.Contains("asks for 40 racers", StringComparison.Ordinal)
        );
    }
}
