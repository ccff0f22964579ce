/*
 * Checks the three timed panels around play: the count down that starts a level, the idle count
 * that asks for an ad at the menu, and the ad break during a level. ResultSteps runs the game, and
 * the tests play time up to just before or after a moment of change, then read the panels,
 * Time.Scale and the list of ads shown. Many cases cut a count short or lay a pause over it,
 * because a count left running could act on the wrong screen.
 */
using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;
using static Tenfold.Tests.Frontend.ResultSteps;

namespace Tenfold.Tests.Frontend;

public sealed class CountDownAndAdTests : IDisposable
{
    private readonly ResultSteps steps = new();
    private readonly List<string> started = [];

    private static CountDownStartPanel CountDown => Ui.countDownStartPanel;
    private static ADSBreakPanel IdleAd => Ui.AdsBreakPanel;
    private static AdBreakPanel Break => Ui.adBreakPanel;
    private static bool IsStickShown => Ui.joystickMove.SceneObject.IsActive;

    public void Dispose() => steps.Dispose();

    [Fact]
    public void The_count_down_starts_the_level_six_seconds_on_with_the_last_action_handed_over()
    {
        steps.StartLevel();

        CountDown.SetInfo(() => started.Add("first"));
        // The second call replaces the action of the first, so only "second" may run.
        CountDown.SetInfo(() => started.Add("second"));
        steps.Run.Play(0.1f);
        Assert.Equal(("Game will start in 6s", false), (CountDown.countDownTxt.Value, IsStickShown));
        // The seconds left are rounded up: 0.4 remain after 5.6 seconds, and the text says 1s.
        steps.Run.Play(5.5f);
        Assert.Equal(("Game will start in 1s", true), (CountDown.countDownTxt.Value, CountDown.IsVisible()));
        Assert.Empty(started);
        steps.Run.Play(1f);

        Assert.Equal(["second"], started);
        Assert.Equal(("", false, true), (CountDown.countDownTxt.Value, CountDown.IsVisible(), IsStickShown));
    }

    [Theory]
    [InlineData("death")]
    [InlineData("home")]
    public void A_count_down_cut_short_never_starts_the_level(string how)
    {
        steps.StartLevel();
        CountDown.SetInfo(() => started.Add("start"));
        steps.Run.Play(2f);

        if (how == "home")
        {
            steps.GoHome();
        }
        else
        {
            // The state is put back to before the start so that the death falls within the count
            // down.
            Hub.SetGameState(GameState.PreGame);
            Die();
        }
        steps.Run.Play(6f);

        Assert.Empty(started);
        Assert.False(CountDown.IsVisible());
    }

    [Fact]
    public void A_count_down_begun_again_soon_after_one_was_left_counts_its_whole_six_seconds()
    {
        steps.StartLevel();
        CountDown.SetInfo(() => started.Add("left"));
        steps.Run.Play(5.5f);
        // The first count has half a second left here. If it lived on, it would run its action or
        // shorten the new count during the 5.5 seconds played below.
        Hub.OnHome();
        steps.Run.Play(0.2f);

        Hub.LoadLevel(ShellRun.ModeType);
        steps.Run.ToLevel();
        CountDown.SetInfo(() => started.Add("again"));
        steps.Run.Play(5.5f);
        Assert.Empty(started);
        steps.Run.Play(1f);

        Assert.Equal(["again"], started);
    }

    [Fact]
    public void The_idle_count_shows_its_last_seconds_asks_for_an_ad_and_starts_over_on_a_touch()
    {
        // The menu starts the count itself once its show has finished.
        steps.Run.Play(1f);
        // Starts the count from zero. The card is still hidden at 6.3 seconds, shows 3 at 6.7, and
        // the ad has been asked for by 10.2.
        IdleAd.CoolDown(0);
        steps.Run.Play(6.3f);
        Assert.False(IdleAd.IsVisible());
        steps.Run.Play(0.4f);
        Assert.Equal((true, "3"), (IdleAd.IsVisible(), IdleAd.txCount.Value));
        steps.Run.Play(3.5f);
        Assert.Equal(["adbread"], AdsShown);

        steps.Run.Play(8f);
        // The touch comes before a second count can end, and the 9 seconds after it are too short
        // for a whole new one.
        steps.Run.Tap();
        steps.Run.Play(9f);
        Assert.Single(AdsShown);

        steps.StartLevel();
        // Longer than a whole idle count, which shows that the count does not run during a level.
        steps.Run.Play(12f);
        Assert.False(IdleAd.isCooldown);
        Assert.Single(AdsShown);
    }

    /// <summary>A key presses the card's buttons as a finger would, so it starts the idle count over as a click does.</summary>
    [Fact]
    public void A_revive_pressed_by_its_key_late_in_the_idle_count_plays_no_interstitial_over_the_video()
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Ui.losePanel);
        steps.Run.Play(7f);

        steps.Run.Press(Key.Digit1);
        steps.WatchVideo();
        steps.Run.Play(1f);

        Assert.Equal(1, steps.Run.Revives);
        Assert.Equal(["revive_lose_TheLava"], AdsShown);
    }

    [Fact]
    public void An_ad_break_counts_down_then_holds_play_behind_continue()
    {
        steps.StartLevel();

        Break.SetInfo();
        steps.Run.Play(0.1f);
        Assert.Equal("Ads in 3 seconds", Break.time.Value);
        steps.Run.Play(3f);
        Assert.Equal("Ads in 0 seconds", Break.time.Value);
        // The count has ended by 3.1 seconds; by 4.7 the ad has been asked for and the Continue
        // page holds time.
        steps.Run.Play(1.6f);
        Assert.Equal((0f, true), (Time.Scale, Break.panel.IsActive));
        steps.Run.Play(0.5f);

        ButtonOf(Break, "Continue").Click();
        ButtonOf(Break, "Continue").Click();
        steps.Run.Play(0.5f);
        Assert.Equal((1f, false), (Time.Scale, Break.IsVisible()));
        Assert.Equal(["ads_break"], AdsShown);
    }

    [Fact]
    public void A_pause_as_an_ad_break_ends_holds_the_break_until_play_resumes()
    {
        steps.StartLevel();
        Break.SetInfo();

        // The count ends while the pause card is still rising.
        steps.Run.Play(3.85f);
        steps.Run.Press(Key.Escape);
        steps.Run.Play(2f);
        Assert.Equal((0f, true, false), (Time.Scale, Ui.pausePanel.IsVisible(), Ui.loadingAdsPanel.IsVisible()));

        // With the pause gone the break goes on from where it was held. Time stays at 0, now
        // because of the Continue page.
        steps.Run.Press(Key.Escape);
        steps.Run.Play(1.5f);
        Assert.Equal((0f, false, true), (Time.Scale, Ui.pausePanel.IsVisible(), Break.panel.IsActive));
        steps.Run.Press(Key.Enter);
        steps.Run.Play(0.5f);

        Assert.Equal((1f, false), (Time.Scale, Break.IsVisible()));
        Assert.Equal(["ads_break"], AdsShown);
    }

    [Fact]
    public void A_pause_during_an_ad_breaks_count_is_not_written_over_by_its_banner()
    {
        steps.StartLevel();
        Break.SetInfo();
        steps.Run.Play(1.5f);

        steps.Run.Press(Key.Escape);
        steps.Run.Play(0.5f);

        var paused = Shown(Ui.pausePanel).Select(text => text.Rect.Placement.ScreenArea).ToList();
        Assert.NotEmpty(paused);
        // Assert.All passes on an empty list, so the break may also meet this by hiding its text.
        // The last check then makes sure that the text comes back after the pause.
        Assert.All(
            Shown(Break),
            text =>
                Assert.All(
                    paused,
                    area => Assert.True(area.Intersect(text.Rect.Placement.ScreenArea).IsEmpty, text.Value)
                )
        );
        steps.Run.Press(Key.Escape);
        steps.Run.Play(0.5f);
        Assert.True(Break.time.IsShown);
    }

    [Fact]
    public void An_ad_break_with_no_interstitial_left_at_its_end_gives_way_to_play()
    {
        steps.StartLevel();
        Break.SetInfo();
        steps.Run.Play(1f);

        // Loads are made to fail before the ready interstitial is used up elsewhere, so no new one
        // can take its place by the time the break ends.
        Providers.Settings.FailLoads = [AdsType.Interstitial];
        AdManager.Instance.ShowInterstitialAds("elsewhere", ignoreInterval: true);
        steps.Run.Play(4f + LocalAdNetwork.AdSeconds);

        Assert.False(Break.IsVisible() || Break.panel.IsActive || Ui.loadingAdsPanel.IsVisible());
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(["elsewhere"], AdsShown);
    }

    [Fact]
    public void An_ad_break_asked_for_again_while_it_runs_is_the_same_break()
    {
        steps.StartLevel();

        // A break interval shorter than a frame asks for one every frame, the Continue page's frozen ones included.
        steps.Run.Simulation.StepFor(6f, steps.Run.Input, eachFrame: Break.SetInfo);
        Assert.Equal((0f, true), (Time.Scale, Break.panel.IsActive));
        ButtonOf(Break, "Continue").Click();
        // Nobody asks for a break any more, so one left over from the repeated calls would show up
        // in these six seconds.
        steps.Run.Play(6f);

        Assert.Equal((1f, false, false), (Time.Scale, Break.IsVisible(), Break.panel.IsActive));
        Assert.Equal(["ads_break"], AdsShown);
    }

    [Theory]
    [InlineData("home", 1f)]
    [InlineData("home", 4.3f)]
    [InlineData("decline", 0f)]
    public void An_ad_break_cut_short_by_the_way_home_never_stops_the_menu(string how, float after)
    {
        steps.StartLevel();
        Break.SetInfo();
        // One second falls within the count and 4.3 just after it, when the ad is due. The decline
        // case starts dying at once.
        steps.Run.Play(after);

        if (how == "home")
        {
            Ui.pausePanel.OnHome();
        }
        else
        {
            Hub.SetGameState(GameState.PreGame);
            Die();
            steps.Run.Until(Ui.losePanel.IsVisible, seconds: 3f);
            Assert.True(Break.IsVisible());
            ButtonOf(Ui.losePanel, "No Thanks").Click();
        }
        // Long enough for a break that was not stopped to reach its end, which would freeze the
        // menu or add "ads_break" to the list.
        steps.Run.Play(6f);

        Assert.False(Hub.IsInMode);
        Assert.Equal((1f, false, false), (Time.Scale, Break.IsVisible(), Break.panel.IsActive));
        Assert.DoesNotContain("ads_break", AdsShown);
    }

    /// <summary>
    /// Empty texts are left out because they draw nothing that could lie over other words.
    /// </summary>
    private static IEnumerable<Text> Shown(BaseUI panel) =>
        panel.SceneObject.FindAllInChildren<Text>().Where(text => text.IsShown && text.Value.Length > 0);
}
