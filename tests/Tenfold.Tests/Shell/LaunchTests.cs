/*
 * Launches the shell through ShellRun and checks what a launch records, how long it waits, which
 * remote values it accepts and what progress it keeps. Tests that need files or a second launch
 * share one temporary folder: a run on it must be disposed before the next opens it, and
 * remote-config.json must be written before the run starts. Runs made without the folder serve
 * where nothing has to persist.
 */
namespace Tenfold.Tests.Shell;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("launch").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_launch_events_come_in_order()
    {
        string[] launch = ["is_developer", "load_start", "game_loading", "First_Open_Detail"];

        using var run = new ShellRun().ToMenu();
        run.Simulation.Quit();

        // Other events are filtered out, so they may come in between, but a repeat of one of these
        // four would fail the comparison.
        Assert.Equal(launch, Providers.Journal.Recent.Select(record => record.Name).Where(launch.Contains));
    }

    [Fact]
    public void Quitting_on_the_loading_screen_is_recorded_as_a_failed_launch()
    {
        using var run = new ShellRun(folder);
        // Until the manager exists the comparison with null is false, so stepping goes on. It
        // stops with the fetch finished but before any wait for the menu, which is where the quit
        // has to fall.
        run.Until(() => RemoteConfigManager.Instance?.FetchStatus == RemoteFetchStatus.FetchFinish);

        run.Simulation.Quit();

        Assert.Contains("failt", File.ReadAllText(Path.Combine(folder, "analytics.jsonl")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_launch_waits_for_no_app_open_ad_once_its_load_has_come_back_empty(bool failsToLoad)
    {
        using var run = new ShellRun(
            services: failsToLoad ? new ServiceSettings { FailLoads = Enum.GetValues<AdsType>() } : null
        );

        // The limit of 12 seconds is far above the one second allowed below, so a slow launch
        // fails on the measured time rather than on the wait.
        run.Until(() => GameController.Instance is not null, seconds: 12f);

        Assert.InRange(Time.Now, 0f, 1f);
        Assert.False(AdManager.Instance.IsAppOpenAdsLoaded());
    }

    [Fact]
    public void Remote_values_replace_the_defaults_and_reach_the_ads()
    {
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{ "inter_capping": 77, "add_break": 5 }""");

        using var run = new ShellRun(folder).ToMenu();

        var config = GameManager.Instance.gameConfig;
        // The first two values come from the file; is_show_shop isn't in it and shows that an
        // absent key keeps its default.
        Assert.Equal(
            (77f, 5, true),
            (AdManager.Instance.adsConfig.interAdsIntervalTime, config.adsBreakTime, config.is_show_shop)
        );
    }

    [Theory]
    [InlineData("add_break", 0)]
    [InlineData("add_break", 2)]
    [InlineData("inter_capping", 0)]
    [InlineData("inter_capping", -5)]
    [InlineData("inter_after_reward_time", 0)]
    [InlineData("inter_start_level", -1)]
    [InlineData("new_mode_index", 999)]
    [InlineData("new_mode_index", -1)]
    [InlineData("rainbow_level_data", 0)]
    public void A_remote_number_out_of_its_range_keeps_the_configured_value(string key, int value)
    {
        // Reads the setting that a remote key feeds. Keys without an arm fall through to
        // rainbow_levelData, so a new case needs its own arm or it would compare the wrong
        // setting.
        int Taken()
        {
            var config = GameManager.Instance.gameConfig;
            var ads = AdManager.Instance.adsConfig;
            return key switch
            {
                "add_break" => config.adsBreakTime,
                "inter_capping" => (int)ads.interAdsIntervalTime,
                "inter_after_reward_time" => (int)ads.interAfterRewardTime,
                "inter_start_level" => config.inter_start_level,
                "new_mode_index" => config.new_mode_index,
                _ => config.rainbow_levelData,
            };
        }

        // The baseline comes from a launch without remote values. Its run is disposed before the
        // next begins, because Taken reads whichever instances are current.
        int configured;
        using (var plain = new ShellRun().ToMenu())
            configured = Taken();
        // The valid checkInternet beside the bad number proves that the file was read: without it,
        // a launch that ignored the whole file would pass too.
        File.WriteAllText(
            Path.Combine(folder, "remote-config.json"),
            $$"""{ "{{key}}": {{value}}, "checkInternet": true }"""
        );

        using var run = new ShellRun(folder).ToMenu();

        Assert.Equal((configured, true), (Taken(), GameManager.Instance.gameConfig.checkInternet));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gold_and_unlocks_survive_a_quit_or_a_kill_in_the_background(bool quits)
    {
        using (var run = new ShellRun(folder).ToMenu())
        {
            GameManager.Instance.PlayerProfile.ChangeGold(120);
            GameManager.Instance.PlayerProfile.UnlockMode[(int)GameType.ColorDrop] = 1;
            // Pausing with no quit after it stands for the system killing the game in the
            // background, so the pause itself has to save.
            if (quits)
                run.Simulation.Quit();
            else
                run.Simulation.SetPaused(true);
        }

        using var next = new ShellRun(folder).ToMenu();
        var profile = GameManager.Instance.PlayerProfile;
        Assert.Equal((120, 1), (profile.Gold, profile.UnlockMode[(int)GameType.ColorDrop]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gold_won_in_a_level_survives_a_kill_once_the_next_level_starts_or_the_player_goes_home(bool goesHome)
    {
        using (var run = new ShellRun(folder).ToMenu())
        {
            GameController.Instance.LoadLevel(ShellRun.ModeType);
            run.ToLevel();
            GameManager.Instance.PlayerProfile.ChangeGold(120);
            // Neither a quit nor a pause follows, so only the move to home or to the next level,
            // with half a second of play, can have saved the gold.
            if (goesHome)
                GameController.Instance.OnHome();
            else
                GameController.Instance.NextLevel();
            run.Play(0.5f);
        }

        using var next = new ShellRun(folder).ToMenu();
        Assert.Equal(120, GameManager.Instance.PlayerProfile.Gold);
    }
}
