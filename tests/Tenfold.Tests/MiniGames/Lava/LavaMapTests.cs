using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Lava;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Tests.MiniGames.Lava;

public sealed class LavaMapTests : IDisposable
{
    /// <summary>How near to the ground a jump's landing or a ladder's top must lie.</summary>
    private const float OnGround = 0.6f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each map is opened in its
    /// own simulation and Dispose ends it.
    /// </summary>
    private readonly LavaRun run = new();

    /// <summary>
    /// Map numbers count from 1, as LavaRun.Open expects; it subtracts one to get the level.
    /// </summary>
    public static TheoryData<GameType, int> EveryMap()
    {
        var maps = new TheoryData<GameType, int>();
        for (var number = 1; number <= LavaCourses.Count; number++)
            maps.Add(GameType.TheLava, number);
        for (var number = 1; number <= LavaArenas.Count; number++)
            maps.Add(GameType.TheLava2, number);
        return maps;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void A_map_is_wired_and_its_bots_can_walk_every_step_of_their_paths(GameType type, int number)
    {
        run.Open(type, number);

        // The null-forgiving mark only quiets the compiler; the assertion below is what catches a
        // map that has no grid.
        var grid = NavWorld.Current.Grid!;
        Assert.NotNull(grid);
        var bots = LavaRun.Bots;
        Assert.Equal(5, bots.Count);
        Assert.All(bots, bot => Assert.True(bot.SceneObject.IsActiveInHierarchy));
        Assert.Equal(5, bots.Select(bot => bot.botName.Value).Distinct().Count());
        // Without this check a map with no path bots would pass, since the loop below would have
        // nothing to go through.
        Assert.Contains(bots, bot => bot.IsPathBot);
        foreach (var bot in bots.Where(bot => bot.IsPathBot))
            CheckPath(grid, bot);
        Assert.NotNull(run.Simulation.Scenes.FindAll<Collider>().Find(c => c.Tag == BuildConstants.Tags.Lava));
        // Only a climb ends at a goal; an arena is won by outlasting its lava.
        if (type == GameType.TheLava)
            CheckGoal(bots);
    }

    [Fact]
    public void Both_level_tables_play_every_map_once_by_their_own_skies()
    {
        var manager = GameManager.Instance;
        // The returned modes are dropped: the calls matter for their effect, since the tables read
        // below are filled when a mode is installed.
        LavaRun.Hub.ModeOf(GameType.TheLava);
        LavaRun.Hub.ModeOf(GameType.TheLava2);
        // Sorting the ids and comparing them with 1 to Count fails on a missing, repeated or
        // unknown map, while the order of the rows stays free.
        Assert.Equal(
            Enumerable.Range(1, LavaCourses.Count),
            manager.rawLevelLavaData.rawLevelTheLavas.Select(row => row.MapId).Order()
        );
        Assert.Equal(
            Enumerable.Range(1, LavaArenas.Count),
            manager.rawLevelLavaData2.rawLevelTheLava2s.Select(row => row.MapId).Order()
        );
        // The upper bound is one below the map count, so at least one sky has to serve more than
        // one map.
        Assert.InRange(manager.materialCollection.levelSkyDayLava.Count, 1, LavaCourses.Count - 1);
        Assert.InRange(manager.materialCollection.levelSkyDayLava2.Count, 1, LavaArenas.Count - 1);
    }

    /// <summary>
    /// Arena 3 has one path that climbs a ladder and three that do not, and its bots take turns on one key: the
    /// second bot reads key 1 of a table that holds only key 0.
    /// </summary>
    [Fact]
    public void Two_path_tables_of_unequal_sizes_share_one_key_and_wrap_where_one_runs_short()
    {
        run.Open(GameType.TheLava2, 3);

        var map = Lava2MapController.Instance;
        Assert.Equal((1, 3), (map.pathsDict.Count, map.pathsJumpDict.Count));
        var bots = map.bots;
        // A bot's index wraps by the size of the table it reads: index 1 in a table of one gives
        // key 0, index 2 in a table of three stays 2, and index 3 in that table gives 0 again.
        List<ItemPath>?[] expected =
        [
            map.pathsJumpDict[0],
            map.pathsDict[0],
            map.pathsJumpDict[2],
            map.pathsJumpDict[0],
        ];
        // The comparison is by reference, so a bot must hold the map's own list and not an equal
        // copy.
        for (var i = 0; i < expected.Length; i++)
            Assert.Same(expected[i], bots[i].paths);
        // The fifth bot is dealt no path, and its waiting time in the next check is accordingly 0.
        Assert.Empty(bots[4].paths);
        Assert.Equal([0f, 0.15f, 0.65f, 0.8f, 0f], bots.Select(bot => MathF.Round(bot.waitTimeMove, 2)));
    }

    [Theory]
    [InlineData("pathsDict")]
    [InlineData("keys")]
    [InlineData("names")]
    [InlineData("places")]
    public void A_map_that_asks_for_more_than_it_holds_says_so_by_name(string lack)
    {
        // LavaRun passes this to the mode, which runs it once the map is loaded and before it
        // starts, so the fault arises while Open is stepping the simulation.
        void Break(SceneObject root)
        {
            var map = root.FindInChildren<LavaMapController>()!;
            switch (lack)
            {
                case "pathsDict":
                    map.pathsDict.Clear();
                    break;
                case "keys":
                    // The table keeps one entry but under key 1, so its count looks right and only
                    // the lookup of key 0 can fail.
                    map.pathsDict = new() { [1] = map.pathsDict[0] };
                    break;
                case "names":
                    // Two names are too few for the five bots.
                    LavaRun.Config.playerNames = ["Pip", "Juno"];
                    break;
                case "places":
                    map.positionBotInMaps.Clear();
                    break;
            }
        }

        var fault = Assert.Throws<ContentException>(() => run.Open(GameType.TheLava, 2, Break));

        Assert.Contains("'LavaMap_2'", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Walks the path from the bot's own position, checking each leg from the point before it. A
    /// leg through the air is not checked for reach, yet its end still becomes the start of the
    /// next leg, so walking on from a landing is covered.
    /// </summary>
    private static void CheckPath(NavGrid grid, BotLava bot)
    {
        Assert.NotEmpty(bot.paths);
        var (from, previous) = (bot.Transform.Position, (ItemPath?)null);
        foreach (var point in bot.paths)
        {
            var at = point.Transform.Position;
            // Even a point reached through the air has to lie within OnGround of the grid, or the
            // bot would have nowhere to go on from.
            Assert.True(grid.TrySample(at, OnGround, out _), $"{point.SceneObject} is off the ground.");
            // A jump's landing and a ladder's top are reached through the air; the rest is walked.
            var isWalked = point.itemPathType == ItemPathType.Normal && previous?.origin is null;
            // For example, a point with an origin is the foot of a ladder: the leg to it is
            // walked, but the leg to the point after it is skipped.
            if (isWalked)
                Assert.True(grid.CanReach(from, at), $"{bot.SceneObject} can't walk to {point.SceneObject}.");
            if (point.origin is { } ladder)
                Assert.NotNull(ladder.SceneObject.Find<LadderPoint>());
            (from, previous) = (at, point);
        }
    }

    /// <summary>
    /// Takes the first path bot's route as the way up, so the caller must already know that at
    /// least one bot has a path.
    /// </summary>
    private static void CheckGoal(List<BotLava> bots)
    {
        var path = bots.First(bot => bot.IsPathBot).paths;
        var goal = Simulation.Current.Scenes.FindAll<Collider>().Find(c => c.Tag == BuildConstants.Tags.Destination);
        Assert.NotNull(goal);
        // Half a unit above the last point stands for the body of a bot that has arrived, not for
        // the ground under it.
        var top = path[^1].Transform.Position + Vector3.UnitY * 0.5f;
        Assert.True(goal.Bounds.Contains(top), "The path misses the goal.");
        // A player who stands anywhere on the goal's rug has reached it.
        foreach (var yaw in (float[])[0f, 90f, 180f, 270f])
        {
            // The rim point takes its height from the path's end, so only the sideways reach of
            // the goal is tested here.
            var rim = goal.Transform.Position.Flat() + Vectors.FromYaw(yaw) * LavaCourses.GoalRadius;
            Assert.True(goal.Bounds.Contains(rim with { Y = top.Y }), $"The rug reaches out of the goal at {yaw}.");
        }
    }
}
