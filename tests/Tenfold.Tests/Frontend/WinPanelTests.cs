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
        var paid = rows[Math.Min(level, rows.Count - 1)].Gold * (triples ? 3 : 1);

        Win();
        Win();
        Assert.False(Panel.IsVisible());
        steps.WaitForPanel(Panel);
        Assert.Equal(paid / (triples ? 3 : 1), Panel.gold);
        Assert.Equal($"+{Panel.gold * 3}", Panel.goldVideoTxt.Value);
        DoubleClick(Panel, triples ? "Triple" : "Collect");
        if (triples)
            steps.WatchVideo();
        DoubleClick(Panel, triples ? "Triple" : "Collect");
        steps.Run.ToLevel().Play(4f);

        Assert.Equal(gold + paid, Profile.Gold);
        Assert.Equal(level + 1, Profile.GetGameLevel(ShellRun.ModeType));
        Assert.Equal($"{level}", Assert.Single(Events(TrackingEvent.WIN))[ShellRun.ModeType.ToString()]);
        Assert.False(Panel.IsVisible());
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
        steps.Run.Play(waitsForThePanel ? 4f : 1f);

        // The menu hides the result on its way in.
        Panel.Hide();
        steps.GoHome();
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
        Assert.Equal($"{gold}", Ui.BarPanel.txGoldRight.Value);
        // The interstitial after Collect holds the game while it is up.
        steps.Run.Play(1.2f + LocalAdNetwork.AdSeconds);
        Assert.Equal((gold + 100, $"{gold + 100}"), (Ui.BarPanel.gold, Ui.BarPanel.txGoldLeft.Value));
    }
}
