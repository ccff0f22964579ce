/*
 * Presses the boosters on the in-play panel of a started level 1 and reads the effect from the
 * map, the player and the camera. Time moves only when the test calls Play, so a booster's length
 * is pinned by checking just before and just after its end. xUnit builds the class anew for each
 * test, so the launch held in run, and the free uses with it, start afresh.
 */
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>The three boosters of the in-play panel: free once, then for a video, and the bars that drain.</summary>
public sealed class AvalancheBoosterTests : IDisposable
{
    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    private static Tenfold.Game.MiniGames.Survival.Avalanche.IngameTheAvalanchePanel Panel =>
        Ui.ingameTheAvalanchePanel;

    /// <summary>
    /// Counts journal records by name, so the tests compare running totals: 1 after the free use, 2
    /// after the video.
    /// </summary>
    private static int RewardsGranted => Providers.Journal.Recent.Count(record => record.Name == "reward_complete");

    [Fact]
    public void The_first_slow_down_is_free_slows_the_slope_until_its_bar_runs_out_and_the_next_costs_a_video()
    {
        run.Open(level: 1).Started();
        Panel.OnSlowDown();
        Assert.True(Profile.IsFreeSlowDownAvalanche);
        Assert.True(Map.isSlowDown);
        Assert.Equal(1, RewardsGranted);

        // Pressing again while the bar still drains grants nothing, so the total stays at 1.
        Panel.OnSlowDown();
        Assert.Equal(1, RewardsGranted);

        // Still slow after 24 s and over after 25 s, so the bar ends between the two.
        run.Play(24f);
        Assert.True(Map.isSlowDown);
        run.Play(1f);
        Assert.False(Map.isSlowDown);
        Assert.True(Panel.slowDownVideoIcon.IsActive);

        // With the free use spent, the effect waits for the video: not there at once, but there
        // within 4 s.
        Panel.OnSlowDown();
        Assert.False(Map.isSlowDown);
        run.Play(4f);
        Assert.True(Map.isSlowDown);
        Assert.Equal(2, RewardsGranted);
    }

    [Fact]
    public void The_shaped_block_shields_the_player_for_fourteen_seconds_and_the_dash_is_once_a_level()
    {
        run.Open(level: 1).Started();
        Panel.OnShapedBlock();
        Assert.True(Player.IsShield);
        run.Play(13.5f);
        Assert.True(Player.IsShield);
        run.Play(1f);
        Assert.False(Player.IsShield);

        Panel.RunFlash();
        Assert.Equal(1.5f, Player.speedRunFlash);
        Assert.False(Panel.btRunFlash.IsActive);
    }

    [Fact]
    public void Home_in_the_middle_of_a_slow_down_takes_its_star_fog_away_too()
    {
        run.Open(level: 1).Started();
        Panel.OnSlowDown();
        Assert.True(Hub._camController.starFogFx!.IsActive);

        Hub.OnHome();
        run.Play(2f);

        Assert.False(Hub._camController.starFogFx.IsActive);
    }
}
