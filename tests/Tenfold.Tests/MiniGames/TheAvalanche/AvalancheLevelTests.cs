/*
 * Plays levels from opening to their end by win, time-out, reset or return home, and checks what
 * is shown, stopped and cleared away afterwards. Open loads the map and Started plays past the
 * count-down; after that, time advances only through Play and Until. The pace, family and rocket
 * rules are checked by calling static methods of the map controller. The launch in run is made
 * anew for each test, those included.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>Whole levels from the tile on: a run to the finish, and a time-out with its revive.</summary>
public sealed class AvalancheLevelTests : IDisposable
{
    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Running_down_to_the_finish_line_wins_and_stops_the_clock()
    {
        run.Open(level: 1).Started();
        var finish = Map.endTransform.Position;

        for (var time = 0f; !Ui.winPanel.IsVisible(); time += Frame)
        {
            // Bounds the loop: without it, a runner that got stuck would keep the test going
            // forever.
            Assert.True(time < 55f, "The run never reached the finish.");
            // The with expression binds before the minus, so only the player's X is zeroed and the
            // direction keeps the finish's own X. For a finish at X 0, Z 100 and a player at X 3,
            // Z 40, the stick points to X 0, Z 60: straight down.
            run.Steer(finish - Player.Transform.Position with { X = 0f });
            run.Play(Frame);
        }

        // The map's handles for the clock and the spawner are null once they have stopped.
        Assert.Null(Map.crtCoutDown);
        Assert.Null(Map.crtSpawnObstacle);
        Assert.False(Ui.losePanel.IsVisible());
        Assert.Equal(GameState.PreGame, Hub.GetGameState);
        Assert.False(Ui.joystickMove.SceneObject.IsActive);
    }

    [Fact]
    public void Standing_still_until_the_time_is_up_loses_and_a_revive_gives_twenty_seconds_more()
    {
        run.Open(level: 1).Started();
        var row = Map.levelData!;

        run.Play(row.Time - 1f);
        Assert.False(Ui.losePanel.IsVisible());
        // The panel must be absent after Time - 1 seconds of play and present within the next 4.
        run.Until(Ui.losePanel.IsVisible, seconds: 4f);

        Assert.True(Ui.losePanel.reviveAvalancheGo.IsActive);
        Assert.False(Ui.losePanel.adsGo.IsActive);
        Assert.False(Ui.ingameTheAvalanchePanel.IsVisible());
        Assert.Null(Map.crtSpawnObstacle);

        Ui.losePanel.OnWatchVideo();
        run.Until(() => Hub.GetGameState == GameState.InGame, seconds: 5f);
        Assert.True(Ui.ingameTheAvalanchePanel.IsVisible());
        Assert.NotNull(Map.crtSpawnObstacle);
        // The number stands between markup tags in the text, hence the angle brackets. It is read
        // as soon as play resumes, before a second has gone.
        Assert.Contains(">20<", Ui.ingameTheAvalanchePanel.timeInfoTxt.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void An_obstacle_that_rolls_out_is_listed_no_more_and_the_reset_returns_each_once()
    {
        run.Open(level: 7).Started();
        // Keeps each obstacle met so far, including those that have since left the map's list, so
        // that the checks after the reset cover them too.
        var seen = new HashSet<Obstacle>();
        for (var time = 0f; time < 40f; time += 0.25f)
        {
            run.Play(0.25f);
            Assert.Equal(Map.Obstacles.Count, Map.Obstacles.Distinct().Count());
            Assert.All(Map.Obstacles, obstacle => Assert.True(obstacle.IsOnSlope && obstacle.SceneObject.IsActive));
            seen.UnionWith(Map.Obstacles);
        }
        // Counted before Reset, while off the slope still means that the obstacle rolled out by
        // itself.
        var wentOut = seen.Count(obstacle => !obstacle.IsOnSlope);
        Assert.True(wentOut > 0, "No obstacle went out in 40 s.");

        var markers = Map.SceneObject.FindAllInChildren<ObjectDirection>();
        // One direction marker per listed obstacle shows that those which went out took their
        // markers with them.
        Assert.Equal(Map.Obstacles.Count, markers.Count);
        Map.Reset();

        Assert.Empty(Map.Obstacles);
        Assert.Empty(Map.botAvalanches);
        Assert.All(seen, obstacle => Assert.False(obstacle.SceneObject.IsActive));
        Assert.Empty(Map.SceneObject.FindAllInChildren<ObjectDirection>());
    }

    [Fact]
    public void Home_returns_the_player_and_leaves_no_map_panel_or_racer_behind()
    {
        run.Open(level: 2).Started();
        run.Play(3f);

        Hub.OnHome();
        run.Until(() => Ui.mainMenuPanel.IsVisible() && !Hub.IsChangingMap);
        run.Play(1f);

        Assert.Null(Hub._playerController);
        Assert.False(Ui.ingameTheAvalanchePanel.IsVisible());
        Assert.False(TheAvalancheMapController.Instance.Exists());
        Assert.DoesNotContain(
            run.Simulation.Scenes.Loaded,
            scene => scene.Name.StartsWith("TheAvalanche_", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_rocket_falls_from_above_where_the_runner_has_got_to_when_its_ring_has_shown_for_a_second()
    {
        run.Open(level: 3).Started();
        Assert.True(Map.hasRocket);
        // Shielded, the runner is neither stopped by obstacles nor blown over on the way.
        Ui.ingameTheAvalanchePanel.OnShapedBlock();
        var finish = Map.endTransform.Position;
        float? ringHeight = null;
        RocketAvalanche? rocket = null;
        for (var time = 0f; rocket is null; time += Frame)
        {
            Assert.True(time < 14f, "No rocket fell.");
            run.Steer(finish - Player.Transform.Position with { X = 0f });
            run.Play(Frame);
            // Notes the height of followPlayer only at the first sight of the ring, for comparison
            // with its height when the rocket appears.
            if (ringHeight is null && Map.SceneObject.FindInChildren<CircleRocket>() is not null)
                ringHeight = Map.followPlayer.Position.Y;
            rocket = Map.SceneObject.FindInChildren<RocketAvalanche>();
        }

        var dropHeight = Map.followPlayer.Position.Y + 10f;
        // The runner must have dropped more than 1 m since the ring, or the 0.5 m tolerance below
        // could not tell the present height from the earlier one. If no ring was seen, ringHeight
        // is null, the comparison is false and the test fails.
        Assert.True(ringHeight - Map.followPlayer.Position.Y > 1f, "The runner did not get lower on the slope.");
        Assert.Equal(dropHeight, rocket.Transform.Position.Y, 0.5f);
    }

    [Fact]
    public void The_pause_button_opens_the_pause_card_and_records_the_click()
    {
        run.Open(level: 1).Started();
        // The key is held for one frame and then released, so it counts as a single press.
        run.Input.Set(Key.Escape, true);
        run.Play(Frame);
        run.Input.Set(Key.Escape, false);
        run.Play(1f);

        Assert.True(Ui.pausePanel.IsVisible());
        Assert.Contains(Providers.Journal.Recent, record => record.Name == "pause_click");
    }

    /// <summary>
    /// The pause shrinks by 0.2 s a level from 2.2 s and stops at 0.8 s: level 3 gives 2.2 - 0.6 =
    /// 1.6, and levels 7 and 9 both give 0.8. The family is the level modulo 5, so level 7 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2f, 0)]
    [InlineData(3, 1.6f, 3)]
    [InlineData(4, 1.4f, 4)]
    [InlineData(5, 1.2f, 0)]
    [InlineData(6, 1.0f, 1)]
    [InlineData(7, 0.8f, 2)]
    [InlineData(9, 0.8f, 4)]
    public void The_pace_and_the_family_of_obstacles_follow_the_level(int level, float pause, int family)
    {
        Assert.Equal(pause, TheAvalancheMapController.SpawnPause(level), 4);
        Assert.Equal(family, TheAvalancheMapController.FamilyOf(level));
    }

    /// <summary>
    /// Levels 3 and 10 follow the row. Beyond 10 only parity counts: 11 has no rockets though its
    /// row asks for them, and 12 has them though its row does not.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    [InlineData(11, true, false)]
    [InlineData(12, false, true)]
    [InlineData(3, true, true)]
    public void Past_the_tenth_level_rockets_come_on_even_levels_whatever_the_row_says(
        int level,
        bool row,
        bool rockets
    ) => Assert.Equal(rockets, TheAvalancheMapController.RocketsAt(level, row));
}
