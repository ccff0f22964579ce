/*
 * Checks the booster offers and the bars that show a booster's time left. ResultSteps runs the
 * game and its videos, the tests press the panels' buttons, and a listener gathers each
 * RewardItemEvent into grants. An offer holds time at scale 0, so the tests read Time.Scale along
 * with visibility to see that play is really held or let go.
 */
using Tenfold.Game.Frontend.Results;
using static Tenfold.Tests.Frontend.ResultSteps;

namespace Tenfold.Tests.Frontend;

public sealed class BoosterTests : IDisposable
{
    private readonly ResultSteps steps = new();
    private readonly List<(RewardItemType, bool)> grants = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so steps is already built when the
    /// listener is added.
    /// </summary>
    public BoosterTests() =>
        EventManager.Instance.AddListener<RewardItemEvent>(e => grants.Add((e.RewardType, e.IsReward)));

    private static RewardItemPanel Offer => Ui.rewardItemPanel;
    private static ThreeItemBoosterPanel Three => Ui.threeItemBoosterPanel;

    public void Dispose() => steps.Dispose();

    [Fact]
    public void A_found_booster_stops_time_and_is_granted_once_after_the_whole_video()
    {
        steps.StartLevel();
        Offer.SetInfo(RewardItemType.Shield);
        steps.Run.Play(0.5f);
        Assert.Equal(("Bubble Shield", 0f), (Offer.itemRewardTxt.Value, Time.Scale));

        // Clicked twice before the video and twice after it, yet the grant and the logged event
        // must each come once.
        DoubleClick(Offer, "Get It");
        steps.WatchVideo();
        DoubleClick(Offer, "Get It");
        steps.Run.Play(0.5f);

        Assert.Equal([(RewardItemType.Shield, true)], grants);
        Assert.Equal("Shield", Assert.Single(Events("Reward_Item"))["item_type"]);
        Assert.Equal((false, 1f), (Offer.IsVisible(), Time.Scale));
    }

    /// <summary>A booster run into while the pause card rises: time runs again only once both cards are gone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_and_a_pause_up_together_hold_time_until_both_are_gone(bool resumesFirst)
    {
        steps.StartLevel();
        Ui.pausePanel.SetInfo();
        // The offer arrives after only 0.1 seconds, while the pause card is still on its way up.
        steps.Run.Play(0.1f);
        Offer.SetInfo(RewardItemType.Speed);
        steps.Run.Play(0.5f);

        if (resumesFirst)
            Ui.pausePanel.OnResume();
        else
            ButtonOf(Offer, "Close").Click();
        steps.Run.Play(0.5f);
        // One card is gone and the other still holds time. With the pause resumed first, this
        // reads (0, false, true).
        Assert.Equal((0f, !resumesFirst, resumesFirst), (Time.Scale, Ui.pausePanel.IsVisible(), Offer.IsVisible()));

        if (resumesFirst)
            ButtonOf(Offer, "Close").Click();
        else
            Ui.pausePanel.OnResume();
        steps.Run.Play(0.5f);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_or_skipped_offer_grants_nothing(bool skipsFirst)
    {
        steps.StartLevel();
        Offer.SetInfo(RewardItemType.Speed);
        steps.Run.Play(0.5f);

        if (skipsFirst)
        {
            ButtonOf(Offer, "Get It").Click();
            steps.WatchVideo(skips: true);
            // A skipped video leaves the offer up with time still held, so the player can yet
            // close it.
            Assert.Equal((true, 0f), (Offer.IsVisible(), Time.Scale));
        }
        DoubleClick(Offer, "Close");
        steps.Run.Play(0.5f);

        // Closing does raise the event, with false for the reward, so a listener must look at that
        // flag before it grants anything. The double click adds neither a second event nor a
        // second log entry.
        Assert.Equal([(RewardItemType.Speed, false)], grants);
        Assert.Single(Events("reward_item_panel"), parameters => parameters.ContainsKey("close_reward_item"));
        Assert.Equal((false, 1f), (Offer.IsVisible(), Time.Scale));
    }

    [Fact]
    public void The_three_booster_offer_gives_way_once_one_is_granted_and_follows_the_remote_switch()
    {
        // The switch is read when SetShow is called, so changing it between two calls is enough.
        GameManager.Instance.gameConfig.is_show_booster = false;
        Three.SetShow();
        Assert.False(Three.IsVisible());

        GameManager.Instance.gameConfig.is_show_booster = true;
        Three.SetShow();
        steps.Run.Play(0.5f);
        var names = Three.boosterItems.Select(item => item.boosterNameTxt.Value);
        Assert.Equal(["Speed", "Shield", "MoreBox"], names);
        // The button is found by its key, 3, which belongs to the third booster, MoreBox.
        var extra = Three.SceneObject.FindAllInChildren<Button>().Where(button => button.Key == Key.Digit3).Single();
        extra.Click();
        extra.Click();
        steps.WatchVideo();

        Assert.Equal([(RewardItemType.MoreBox, true)], grants);
        Assert.False(Three.IsVisible());
    }

    [Theory]
    [InlineData(15, "15s")]
    [InlineData(65, "1m 5s")]
    [InlineData(0, "0s")]
    [InlineData(-2, "0s")]
    public void A_booster_bar_shows_the_time_left(int seconds, string shown)
    {
        // Both bars must start out hidden. A time below zero is shown as "0s", and 65 seconds
        // splits into "1m 5s".
        var bars = Ui.bonusItemPanel;
        Assert.False(bars.speedUpBar.IsActive || bars.shieldBar.IsActive);

        bars.SetActiveShieldItemBar(true);
        bars.SetInfoShieldItem(seconds);

        Assert.Equal((true, shown), (bars.shieldBar.IsActiveInHierarchy, bars.shieldCooldownTxt.Value));
    }
}
