/*
 * Follows a win from the moment it is declared to the gold, level, events and ads it leaves
 * behind. ResultSteps, imported statically, supplies the shell, the profile and the Win call; the
 * panel appears some time after Win, so tests wait for it before pressing Collect or Triple. Much
 * of the checking is that a win pays once, through repeated calls, skipped videos, leaving,
 * pausing and quitting.
 */
using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;
using static Tenfold.Tests.Frontend.ResultSteps;

namespace Tenfold.Tests.Frontend;

public sealed class WinPanelTests : IDisposable
{
    private readonly ResultSteps steps = new();

    private static WinPanel Panel => Ui.winPanel;

    public void Dispose() => steps.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(9, false)]
    [InlineData(2, true)]
    [InlineData(40, false)]
    [InlineData(40, true)]
    public void A_win_pays_its_rows_gold_once_and_loads_the_next_level_once(int level, bool triples)
    {
        steps.StartLevel(level);
        var gold = Profile.Gold;
        // Beyond the table's end, its last row pays.
        var rows = GameManager.Instance.rawGoldRewardData.rawGoldRewards;
        // The index is clamped: with n rows, a level of n or more uses row n - 1. Triple then
        // multiplies that row's gold by 3.
        var paid = rows[Math.Min(level, rows.Count - 1)].Gold * (triples ? 3 : 1);

        // Declared twice, yet one WIN event, one payment and one level step are expected below.
        Win();
        Win();
        Assert.False(Panel.IsVisible());
        steps.WaitForPanel(Panel);
        Assert.Equal(paid / (triples ? 3 : 1), Panel.gold);
        Assert.Equal($"+{Panel.gold * 3}", Panel.goldVideoTxt.Value);
        DoubleClick(Panel, triples ? "Triple" : "Collect");
        if (triples)
            steps.WatchVideo();
        // Pressed again after the choice has been made, which must neither pay nor load a second
        // time.
        DoubleClick(Panel, triples ? "Triple" : "Collect");
        steps.Run.ToLevel().Play(4f);

        Assert.Equal(gold + paid, Profile.Gold);
        Assert.Equal(level + 1, Profile.GetGameLevel(ShellRun.ModeType));
        // The event carries the level that was played, not the one it leads to.
        Assert.Equal($"{level}", Assert.Single(Events(TrackingEvent.WIN))[ShellRun.ModeType.ToString()]);
        Assert.False(Panel.IsVisible());
        // Collect costs one interstitial, while Triple has already shown its rewarded video and
        // gets none.
        Assert.Equal(triples ? 0 : 1, Placements("show_inter").Count);
        Assert.Equal(triples, AdsShown.Contains("reward_gold"));
        Assert.Equal(!triples, AdsShown.Contains("win_panel_TheLava"));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_leaves_both_ways_on()
    {
        steps.StartLevel();
        var gold = Profile.Gold;
        Win();
        steps.WaitForPanel(Panel);

        ButtonOf(Panel, "Triple").Click();
        steps.WatchVideo(skips: true);

        Assert.Equal(gold, Profile.Gold);
        Assert.True(ButtonOf(Panel, "Collect").IsUsable && ButtonOf(Panel, "Triple").IsUsable);
        // Both buttons must work again after the skip, and the full triple is paid for the video
        // that is watched.
        ButtonOf(Panel, "Triple").Click();
        steps.WatchVideo();
        Assert.Equal(gold + 3 * Panel.gold, Profile.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_that_the_player_leaves_shows_nothing_and_the_next_win_counts(bool waitsForThePanel)
    {
        steps.StartLevel();
        Win();
        // One second leaves while the panel is still pending, four once it should be up.
        steps.Run.Play(waitsForThePanel ? 4f : 1f);

        // The menu hides the result on its way in.
        Panel.Hide();
        steps.GoHome();
        // Long enough for a pending result to turn up over the menu, if leaving had not cancelled
        // it.
        steps.Run.Play(3f);
        Assert.False(Panel.IsVisible());
        Assert.False(Panel.iswin);

        steps.StartLevel();
        Win();
        steps.WaitForPanel(Panel);
        Assert.Equal(2, Events(TrackingEvent.WIN).Count);
    }

    [Fact]
    public void The_bar_shows_with_the_result_and_counts_to_the_new_total()
    {
        steps.StartLevel();
        var gold = Profile.Gold;
        Win();
        steps.WaitForPanel(Panel);
        Assert.True(Ui.BarPanel.IsVisible());

        ButtonOf(Panel, "Collect").Click();
        Assert.False(Ui.BarPanel.IsVisible());
        steps.Run.Play(1f);
        // A second after Collect the right-hand figure still reads the old total; the left one is
        // checked once the count has ended.
        Assert.Equal($"{gold}", Ui.BarPanel.txGoldRight.Value);
        // The interstitial after Collect holds the game while it is up.
        steps.Run.Play(1.2f + LocalAdNetwork.AdSeconds);
        Assert.Equal((gold + 100, $"{gold + 100}"), (Ui.BarPanel.gold, Ui.BarPanel.txGoldLeft.Value));
    }

    /// <summary>A win waiting for Collect is kept by the save that a pause or a quit makes, and is paid only once.</summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 4f)]
    [InlineData(false, 4f)]
    public void A_win_cut_off_by_a_quit_or_a_pause_and_a_kill_keeps_its_gold_and_level(bool quits, float waited)
    {
        // Both runs use this folder, so the second starts from what the first one saved.
        var folder = Directory.CreateTempSubdirectory("tenfold-win-").FullName;
        try
        {
            var kept = (Gold: 0, Level: 0);
            // The braces end the first run before the second opens the same save.
            using (var run = new ShellRun(folder).ToMenu())
            {
                Profile.SetThemeLevel(ShellRun.ModeType, 2);
                Hub.LoadLevel(ShellRun.ModeType);
                run.ToLevel().Play(1f);
                var gold = Profile.Gold;
                Win();
                run.Play(waited);
                // Nothing has been collected, yet the gold is owed already. Level 2 was played, so
                // 3 is expected. Panel.gold has to be set within the one second of the shortest
                // case.
                kept = (gold + Panel.gold, 3);
                if (quits)
                    run.Simulation.Quit();
                else
                    run.Simulation.SetPaused(true);
            }

            using var next = new ShellRun(folder).ToMenu();
            Assert.Equal(kept, (Profile.Gold, Profile.GetGameLevel(ShellRun.ModeType)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_kept_by_a_pause_pays_once_in_all_when_it_is_collected_after_the_return(bool triples)
    {
        steps.StartLevel(2);
        var gold = Profile.Gold;
        Win();
        steps.WaitForPanel(Panel);
        // The pause saves the win as paid, so collecting afterwards may only bring the total up:
        // Triple ends at 3 times the gold, not 1 + 3 = 4 times.
        steps.Run.Simulation.SetPaused(true);
        steps.Run.Simulation.SetPaused(false);
        steps.Run.Play(0.5f);

        ButtonOf(Panel, triples ? "Triple" : "Collect").Click();
        if (triples)
            steps.WatchVideo();
        steps.Run.ToLevel().Play(1f);

        Assert.Equal(gold + Panel.gold * (triples ? 3 : 1), Profile.Gold);
        Assert.Equal(3, Profile.GetGameLevel(ShellRun.ModeType));
    }
}
