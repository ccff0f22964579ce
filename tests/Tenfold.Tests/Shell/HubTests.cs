/*
 * Drives the hub through ShellRun, whose bare mode has three maps, and compares the loaded maps,
 * the game state and the loading panel after stepping. xUnit creates the class anew for each test,
 * so each starts at the menu of its own run.
 */
namespace Tenfold.Tests.Shell;

public sealed class HubTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().ToMenu();

    private static GameController Hub => GameController.Instance;
    private static bool IsOverlayUp => UIMainManager.Instance.loadingBgPanel.IsVisible();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Levels_cycle_through_the_table_and_a_double_request_counts_once()
    {
        // Levels count from 0 and wrap over the three maps: 7 % 3 = 1 gives Bare_2, then 8 % 3 = 2
        // gives Bare_3. Had the second NextLevel counted, level 9 would have given Bare_1.
        GameManager.Instance.PlayerProfile.SetThemeLevel(ShellRun.ModeType, 7);

        Hub.LoadLevel(ShellRun.ModeType);
        Hub.LoadLevel(ShellRun.ModeType);
        Assert.True(IsOverlayUp);
        run.ToLevel().Play(1f);
        Assert.Equal(["Bare_2"], run.Maps);
        Assert.False(IsOverlayUp);

        Hub.NextLevel();
        Hub.NextLevel();
        run.ToLevel().Play(1f);
        Assert.Equal(["Bare_3"], run.Maps);
        Assert.Equal((8, 2), (Hub.Mode.CurrentLevel, Hub.Mode.lv));
    }

    /// <summary>
    /// Seconds into the load at which the player leaves; 0.31 and 0.33 are little more than a frame
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.31f)]
    [InlineData(0.33f)]
    [InlineData(2f)]
    public void Going_home_at_any_moment_leaves_no_map_behind_and_the_mode_playable(float seconds)
    {
        Hub.LoadLevel(ShellRun.ModeType);
        run.Play(seconds);

        Hub.OnHome();
        run.Play(1f);

        Assert.Empty(run.Maps);
        Assert.Equal((GameState.PreGame, false), (Hub.GetGameState, IsOverlayUp));
        Hub.LoadLevel();
        Assert.Equal(["Bare_1"], run.ToLevel().Maps);
    }

    [Fact]
    public void Bot_names_run_out_before_one_repeats()
    {
        var manager = GameManager.Instance;
        var count = manager.rawPlayerName.rawPlayerNames.Count;

        // Draws one name more than the list holds, so the last draw also shows that an exhausted
        // list still answers.
        var names = Enumerable.Range(0, count + 1).Select(_ => manager.RandomBotName()).ToList();

        Assert.Equal(count, names.Take(count).Distinct().Count());
    }
}
