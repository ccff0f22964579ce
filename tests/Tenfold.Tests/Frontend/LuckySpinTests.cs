/*
 * Spins the prize wheel under a simulated calendar and checks that a drawn cell is paid exactly
 * once. The first spin of a UTC date is free, and the date kept in dayRotateSpine decides which of
 * the two buttons Panel.SetInfo shows; later spins cost a video. Tests that need the paid button
 * therefore set that date first, then call SetInfo, then press. One test spreads over two runs on
 * the same folder, to see that a spin cut short is still paid.
 */
using Tenfold.Game.Frontend.Spin;

namespace Tenfold.Tests.Frontend;

public sealed class LuckySpinTests : IDisposable
{
    private const float WholeSpin = 5f;

    private readonly ShopSteps steps = new(new Shell.ShellRun(calendar: new SimulatedCalendar()));

    private static LuckySpinePanel Panel => ShopSteps.Ui.LuckySpinePanel;
    private static PlayerProfiles Profile => ShopSteps.Profile;
    private static Button Free => ShopSteps.ButtonOf(Panel, "Spin");
    private static Button Paid => ShopSteps.ButtonOf(Panel, "SpinVideo");

    /// <summary>
    /// Winning an item is expected to raise this sum by one, whatever kind it is.
    /// </summary>
    private static int Owned =>
        Profile.Skins.Sum() + Profile.Hairs.Sum() + Profile.Balos.Sum() + Profile.CharacterSpecials.Sum();

    public void Dispose() => steps.Dispose();

    [Fact]
    public void The_free_spin_stops_on_the_drawn_cell_and_pays_it_once_and_then_a_video_is_offered()
    {
        Panel.SetInfo();
        steps.Run.Play(0.6f);
        Assert.True(Free.SceneObject.IsActive && !Paid.SceneObject.IsActive);
        var paid = 0;
        for (var cell = 0; cell < Panel._wheel.rewards.Count; cell++)
            Panel._wheel.rewards[cell] += () => paid++;

        // A double click, a direct call and closing the panel all fall into the running spin; none
        // may start a second one or lose the prize.
        ShopSteps.DoubleClick(Free);
        Panel.Spine();
        Panel.Close();
        steps.Run.Play(WholeSpin);

        Assert.Equal(1, paid);
        Assert.Equal(Panel.indexReward, Panel._wheel.CellAt(Panel._wheel.Angle));
        Assert.Equal(Time.UtcDate.Date, Profile.dayRotateSpine.Date);
        Assert.True(!Free.SceneObject.IsActive && Paid.SceneObject.IsActive);
        Panel.Spine();
        Assert.False(Panel._wheel.IsSpinning);
    }

    /// <summary>
    /// The stored time is 23:30 and the new one 0:30, so in the third row a single hour brings the
    /// spin back. The first and fourth rows repeat the day number, or the day and month, and would
    /// fail if only those parts were compared.
    /// </summary>
    [Theory]
    [InlineData(2030, 2, 5, 2030, 3, 5, true)]
    [InlineData(2030, 3, 5, 2030, 3, 5, false)]
    [InlineData(2030, 12, 31, 2031, 1, 1, true)]
    [InlineData(2029, 3, 14, 2030, 3, 14, true)]
    public void The_free_spin_comes_back_on_every_new_utc_date(int y, int m, int d, int ny, int nm, int nd, bool free)
    {
        Profile.dayRotateSpine = new DateTime(y, m, d, 23, 30, 0, DateTimeKind.Utc);
        var calendar = (SimulatedCalendar)steps.Run.Simulation.Calendar;
        calendar.Now = new DateTimeOffset(ny, nm, nd, 0, 30, 0, TimeSpan.Zero);

        Panel.SetInfo();

        Assert.Equal((free, free, !free), (Panel.isFree, Free.SceneObject.IsActive, Paid.SceneObject.IsActive));
    }

    [Fact]
    public void A_skipped_video_brings_the_buttons_back_and_a_watched_one_spins_once()
    {
        Profile.dayRotateSpine = Time.UtcDate;
        Panel.SetInfo();
        steps.Run.Play(0.6f);

        Paid.Click();
        Assert.False(Paid.SceneObject.IsActive);
        steps.WatchVideo(skips: true);
        Assert.True(Paid.SceneObject.IsActive && !Panel._wheel.IsSpinning);

        var gold = Profile.Gold;
        ShopSteps.DoubleClick(Paid);
        steps.WatchVideo();
        Assert.True(Panel._wheel.IsSpinning);
        steps.Run.Play(WholeSpin);
        var prize = Panel.ItemLuckySpins[Panel.indexReward]._rewardInfor;
        Assert.Equal(prize.rewardType == RewardType.Gold ? gold + prize.value : gold, Profile.Gold);
        Assert.True(Paid.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_spin_cut_off_by_a_quit_or_a_pause_and_a_kill_still_pays_its_cell(bool quits)
    {
        var folder = Directory.CreateTempSubdirectory("tenfold-spin-").FullName;
        try
        {
            var wealth = (Gold: 0, Owned: 0);
            // The block disposes this run before the next one opens the same folder, so the prize
            // has to have been saved by then.
            using (var run = new ShopSteps(new Shell.ShellRun(folder, new SimulatedCalendar())))
            {
                run.Run.ToMenu();
                Profile.dayRotateSpine = Time.UtcDate;
                Panel.SetInfo();
                run.Run.Play(0.6f);
                Paid.Click();
                run.WatchVideo();
                run.Run.Play(1f);
                Assert.True(Panel._wheel.IsSpinning);
                var prize = Panel.ItemLuckySpins[Panel.indexReward]._rewardInfor;
                // The cell is already drawn while the wheel turns. What should be owned in the end
                // is therefore worked out here, before the spin is cut off: the gold plus the
                // prize, or one item more.
                wealth =
                    prize.rewardType == RewardType.Gold
                        ? (Profile.Gold + prize.value, Owned)
                        : (Profile.Gold, Owned + 1);
                if (quits)
                    run.Run.Simulation.Quit();
                else
                    run.Run.Simulation.SetPaused(true);
            }

            using var next = new ShopSteps(new Shell.ShellRun(folder, new SimulatedCalendar()));
            next.Run.ToMenu();
            Assert.Equal(wealth, (Profile.Gold, Owned));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_no_video_loaded_the_buttons_stay_and_a_stand_in_interstitial_still_spins()
    {
        Profile.dayRotateSpine = Time.UtcDate;
        Providers.Settings.Placeholders = [AdsType.Interstitial];
        Panel.SetInfo();
        steps.Run.Play(1.2f);
        Assert.True(AdManager.Instance.IsInterstitalAdsLoaded());
        Providers.Settings.FailLoads = [AdsType.Rewarded];
        AdManager.Instance.adsConfig.isShowInterWhenNoReward = true;
        // This click uses up the video loaded earlier; its replacement then fails to load, so the
        // next click has only the interstitial to fall back on.
        Paid.Click();
        steps.WatchVideo();
        // A touch keeps the idle interstitial from taking the one that is to stand in.
        steps.Run.Tap();
        steps.Run.Play(WholeSpin);
        Assert.False(AdManager.Instance.IsRewardedVideoLoaded());

        Paid.Click();
        Assert.True(Paid.SceneObject.IsActive);
        steps.WatchVideo();

        Assert.True(Panel._wheel.IsSpinning);
    }

    [Fact]
    public void Cells_are_drawn_by_their_weights()
    {
        var data = GameManager.Instance.LuckySpinData;
        var total = data._rewardInfors.Sum(cell => cell.rate);
        var counts = new int[data._rewardInfors.Count];
        const int Draws = 20000;
        for (var i = 0; i < Draws; i++)
            counts[data.RandomReward()]++;

        // The share of each cell may differ by 0.015 from its rate over the total. With 20000
        // draws the standard deviation is at most about 0.0035, so chance alone seldom goes so
        // far.
        for (var cell = 0; cell < counts.Length; cell++)
            Assert.InRange(
                counts[cell] / (float)Draws,
                data._rewardInfors[cell].rate / (float)total - 0.015f,
                data._rewardInfors[cell].rate / (float)total + 0.015f
            );
    }
}
