/*
 * Drives the daily reward calendar through a chain of game launches that share one save folder and
 * one simulated clock. The constructor makes the first launch, and NextLaunch quits it, moves the
 * clock and starts another on the same folder, so whatever a test expects to find afterwards has
 * been through a save and a load. Disposing the steps without Quit plays the part of a killed
 * game. Rewards are taken in two stages: the Claim button leaves a pending claim in a popup, and
 * Panel.Claim, or one of the exits tested here, grants it.
 */
using Tarnwick.Engine.Storage;
using Tenfold.Game.Frontend.Daily;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

/// <summary>The calendar over real launches on a test calendar and one data folder.</summary>
public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Every launch of a test runs on this folder, which is what carries the profile and the
    /// preferences from one run to the next.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tenfold-daily-").FullName;
    /// <summary>
    /// Starting on 27 December puts the first claim on the 28th. With the day skipped at index 3,
    /// the long test goes from 30 December straight to 1 January, so month and year both roll over
    /// between two claims.
    /// </summary>
    private readonly SimulatedCalendar calendar = new()
    {
        Now = new DateTimeOffset(2030, 12, 27, 20, 0, 0, TimeSpan.Zero),
    };
    private ShopSteps steps;

    public DailyRewardTests()
    {
        steps = Launch();
        steps.Run.Play(1.5f);
    }

    /// <summary>
    /// Looked up at each use rather than stored, because NextLaunch replaces the whole run and a
    /// kept reference would still point into the old one.
    /// </summary>
    private static DailyRewardPanelNew Panel => ShopSteps.Ui.DailyRewardPanelNew;
    private static PlayerProfiles Profile => ShopSteps.Profile;

    /// <summary>
    /// The day counts from 0 here, while claimDailyIndex starts at 1: claiming Cell(0) moves the
    /// index to 2.
    /// </summary>
    private static ItemDailyRewad Cell(int day) => Panel.itemDailyRewads[day];

    /// <summary>
    /// Adds up the ownership entries of all four item lists, so a reward that is not gold shows as
    /// one more, whichever list it lands in.
    /// </summary>
    private static int Owned =>
        Profile.Skins.Sum() + Profile.Hairs.Sum() + Profile.Balos.Sum() + Profile.CharacterSpecials.Sum();

    /// <summary>
    /// The run goes first, since it was launched on the folder that is then deleted.
    /// </summary>
    public void Dispose()
    {
        steps.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_first_launch_opens_no_calendar_and_the_next_days_launch_opens_it_a_second_later()
    {
        Assert.False(Panel.IsVisible());
        Assert.Equal("Open", Cell(0).txDay.Value);
        Assert.True(Preferences.HasKey(DailyCalendar.FirstShow) && Preferences.HasKey(DailyCalendar.LastResetDate));

        // A second launch on the same date is not a new day, so the calendar has to stay shut even
        // after its second has passed.
        NextLaunch(days: 0);
        Assert.False(Panel.IsVisible());
        NextLaunch(days: 1);
        Assert.True(Panel.IsVisible());
    }

    [Fact]
    public void The_first_calendar_offers_a_cell_for_each_day_since_the_first_launch_but_never_opens()
    {
        var first = ShopSteps.Ui.DailyRewardPanel;
        Assert.Equal((true, 1), (first.autoShow, first.itemDailyRewads.Count(cell => cell.isClaim)));

        // Two days on, the days since the first launch are numbers 0, 1 and 2, hence three
        // claimable cells out of seven.
        NextLaunch(days: 2);
        first = ShopSteps.Ui.DailyRewardPanel;
        Assert.Equal(
            [true, true, true, false, false, false, false],
            first.itemDailyRewads.Select(cell => cell.isClaim)
        );
        Assert.All(first.itemDailyRewads, cell => Assert.Same(Panel, cell.panel));
        Assert.False(first.IsVisible());
        Assert.True(Panel.IsVisible());
    }

    /// <summary>A week and the next cycle's first day, across a month's and a year's end, with a skipped day.</summary>
    [Fact]
    public void Each_day_gives_its_cell_once_and_after_the_seventh_the_cycle_starts_again_in_gold()
    {
        var rewards = GameManager.Instance.DailyRewardData._rewardInfors;
        var (gold, owned) = (0, 0);
        for (var day = 0; day < DailyCalendar.Week; day++)
        {
            // Index 3 jumps two days. The missed day must not cost a cell: the claim that follows
            // still takes Cell(3) and moves the index to 5.
            NextLaunch(days: day == 3 ? 2 : 1);
            // The double clicks, the click on the cell just claimed and the extra Panel.Claim all
            // try to collect the same reward again. The totals below allow for exactly one grant a
            // day.
            ShopSteps.DoubleClick(ShopSteps.Shown(Panel, "Claim"));
            ShopSteps.DoubleClick(ShopSteps.Shown(Panel, "Collect"));
            Cell(day).Onclick();
            Panel.Claim();
            steps.Run.Play(0.2f);
            (gold, owned) =
                rewards[day].rewardType == RewardType.Gold ? (gold + rewards[day].value, owned) : (gold, owned + 1);
            Assert.Equal((gold, owned, day + 2), (Profile.Gold, Owned, Profile.claimDailyIndex));
        }

        // The eighth claim day opens the second cycle, in which all seven cells pay gold in the
        // amounts of LaterCycleGold instead of the rewards from the data.
        NextLaunch(days: 1);
        Assert.All(Panel.itemDailyRewads, cell => Assert.Equal(RewardType.Gold, cell.rewardInfor.rewardType));
        Assert.Equal(ItemDailyRewad.LaterCycleGold, Panel.itemDailyRewads.Select(cell => cell.rewardInfor.value));
        for (var day = 0; day < DailyCalendar.Week; day++)
        {
            ShopSteps.Shown(Panel, "Claim").Click();
            Panel.Claim();
            gold += ItemDailyRewad.LaterCycleGold[day];
            Assert.Equal(gold, Profile.Gold);
            // Moving on after each claim means the last pass also launches the day after the
            // fourteenth claim. That launch clears the cells, while the index keeps counting: 1 +
            // 14 = 15.
            NextLaunch(days: 1);
        }
        // The third cycle has begun: every cell is open again.
        Assert.Equal((0, 15), (Profile.DailyRewards.Sum(), Profile.claimDailyIndex));
    }

    [Fact]
    public void The_video_claims_the_next_cell_the_same_day_once_and_a_skipped_one_claims_nothing()
    {
        NextLaunch(days: 1);
        ClaimFree();
        var video = ShopSteps.Shown(Panel, "Video");
        Assert.Same(Cell(1), video.SceneObject.FindInParents<ItemDailyRewad>());

        video.Click();
        // A skipped video leaves one cell claimed and the index at 2, and the Video button must
        // still be there for the second try.
        steps.WatchVideo(skips: true);
        Assert.Equal((1, 2), (Profile.DailyRewards.Sum(), Profile.claimDailyIndex));

        ShopSteps.DoubleClick(ShopSteps.Shown(Panel, "Video"));
        steps.WatchVideo();
        Panel.Claim();
        // The video's reward is an item, so Owned rises to 1. Both the free claim and the video
        // are now used up, and no cell may show either button until another day.
        Assert.Equal((2, 3, 1), (Profile.DailyRewards.Sum(), Profile.claimDailyIndex, Owned));
        Assert.All(Panel.itemDailyRewads, cell => Assert.False(cell.adBtn.IsActive || cell.claimBtn.IsActive));
        // A claimed day no longer reads as open.
        Assert.Equal(("Day 1", "Day 2"), (Cell(0).txDay.Value, Cell(1).txDay.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_left_in_its_popup_is_granted_once_when_the_calendar_closes_or_the_game_quits(bool quits)
    {
        NextLaunch(days: 1);
        ShopSteps.Shown(Panel, "Claim").Click();
        Assert.True(Panel.HasPendingClaim);

        // Quitting goes through a new launch on the same date, so the grant is read back from the
        // save. The Close after either branch then checks that the claim is not paid twice.
        if (quits)
            NextLaunch(days: 0);
        else
            Panel.Close();
        Panel.Close();

        Assert.Equal((100, 1, 2), (Profile.Gold, Profile.DailyRewards[0], Profile.claimDailyIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_waiting_in_its_popup_survives_a_pause_and_a_kill(bool byVideo)
    {
        NextLaunch(days: 1);
        ClaimFree();
        // Both branches end with the second cell pending: by video on the day of the first claim,
        // or by the free claim a day later.
        if (byVideo)
        {
            ShopSteps.Shown(Panel, "Video").Click();
            steps.WatchVideo();
        }
        else
        {
            NextLaunch(days: 1);
            ShopSteps.Shown(Panel, "Claim").Click();
        }
        Assert.True(Panel.HasPendingClaim);

        // The pause is the last moment at which the game can save, because the dispose that
        // follows comes without a Quit. The next launch must find both claims granted.
        steps.Run.Simulation.SetPaused(true);
        steps.Dispose();
        steps = Launch();
        steps.Run.Play(1.5f);

        Assert.Equal((2, 3), (Profile.DailyRewards.Sum(), Profile.claimDailyIndex));
        var rewards = GameManager.Instance.DailyRewardData._rewardInfors;
        Assert.Equal(
            rewards[0].value + (rewards[1].rewardType == RewardType.Gold ? rewards[1].value : 0),
            Profile.Gold
        );
    }

    [Fact]
    public void A_new_days_claim_survives_a_kill_before_the_next_save()
    {
        NextLaunch(days: 1);
        ClaimFree();
        NextLaunch(days: 1);

        // Killed after the new day was noticed and relaunched on the same date. The relaunch sees
        // no change of day that could reopen the cell, so the reopened state must already have
        // been stored.
        steps.Dispose();
        steps = Launch();
        steps.Run.Play(1.5f);

        Assert.False(Profile.isDailyNextDayClaimed);
        Assert.Equal("Open", Cell(1).txDay.Value);
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("14. März 2030")]
    [InlineData("")]
    public void Unreadable_date_text_counts_as_today_and_keeps_the_claimed_cells(string text)
    {
        NextLaunch(days: 1);
        ClaimFree();
        Preferences.SetString(DailyCalendar.LastResetDate, text);

        // Three days pass, yet the claimed state stays, because an unreadable date is taken as
        // today. The launch also writes a readable date, so one day later the next cell opens
        // normally.
        NextLaunch(days: 3);

        Assert.Equal((1, true), (Profile.DailyRewards[0], Profile.isDailyNextDayClaimed));
        Assert.Equal(DailyCalendar.Today, DailyCalendar.ReadLastReset());
        NextLaunch(days: 1);
        Assert.False(Profile.isDailyNextDayClaimed);
    }

    [Fact]
    public void A_clock_set_back_finds_no_new_day_until_the_date_passes_the_last_one()
    {
        NextLaunch(days: 1);
        ClaimFree();

        // The claim was made on 28 December. The clock goes to the 25th and back to the 28th,
        // neither of which is later than the stored date; only the 29th counts as new.
        NextLaunch(days: -3);
        Assert.True(Profile.isDailyNextDayClaimed);
        NextLaunch(days: 3);
        Assert.True(Profile.isDailyNextDayClaimed);
        NextLaunch(days: 1);
        Assert.False(Profile.isDailyNextDayClaimed);
    }

    [Fact]
    public void The_menu_music_plays_after_a_daily_claim_and_after_declining_a_loss()
    {
        NextLaunch(days: 1);
        var sound = SoundManager.Instance;
        ShopSteps.Shown(Panel, "Claim").Click();
        // While the claim popup is up the shared source is not looping, so claiming has to restore
        // both the menu clip and its loop.
        Assert.False(sound.sound_source.Loop);
        Panel.Claim();
        Assert.Equal((sound.BGMenu, true), (sound.sound_source.Clip, sound.sound_source.Loop));

        GameController.Instance.LoadLevel(ShellRun.ModeType);
        steps.Run.ToLevel().Play(1f);
        EventManager.Instance.Raise(new PlayerDieEvent());
        steps.Run.Until(ShopSteps.Ui.losePanel.IsVisible, seconds: 6f);
        steps.Run.Play(2f);
        ShopSteps.Ui.losePanel.OnNoThanks();
        steps.Run.Play(3f);
        Assert.Same(sound.BGMenu, sound.sound_source.Clip);
    }

    [Fact]
    public void A_level_begun_before_the_calendar_opens_plays_without_it()
    {
        // With no wait, the level is requested before the calendar's second is over. The 1.5
        // seconds played in the level then run past the moment it would have opened.
        NextLaunch(days: 1, waitSeconds: 0f);
        steps.Run.ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        steps.Run.ToLevel().Play(1.5f);

        Assert.False(Panel.IsVisible());
    }

    /// <summary>
    /// Takes the day's free reward through both stages, the button and then the popup, and leaves
    /// no claim pending.
    /// </summary>
    private void ClaimFree()
    {
        ShopSteps.Shown(Panel, "Claim").Click();
        Panel.Claim();
        steps.Run.Play(0.2f);
    }

    private ShopSteps Launch() => new(new ShellRun(folder, calendar));

    /// <summary>Quits, moves the clock on and starts again, and waits for the calendar's second.</summary>
    private void NextLaunch(int days, float waitSeconds = 1.5f)
    {
        steps.Run.Simulation.Quit();
        steps.Dispose();
        calendar.Now += TimeSpan.FromDays(days);
        steps = Launch();
        steps.Run.Play(waitSeconds);
    }
}
