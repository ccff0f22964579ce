/*
 * Presses the pause, booster and monster buttons of the mode screens in a launched game and reads
 * the effect from the analytics journal. Each test has its own driver, opens a mode and waits for
 * play or for the monster choice. The booster tests mark the free uses as spent before the mode
 * opens, press, and then wait out the local network's video. Clicks, Rewards and IsAd pick the
 * matching records out of the journal.
 */
using Playtest.Driving;
using Tarnwick.Services;

namespace Tenfold.Tests.MiniGames.HideSeek;

/// <summary>The buttons of the hunting modes' screens: pause through the screen's own step, boosters by their videos.</summary>
public sealed class HudButtonTests
{
    [Theory]
    [InlineData(GameType.PrismPal)]
    [InlineData(GameType.RainbowHunt)]
    [InlineData(GameType.ToiletHideSeek)]
    [InlineData(GameType.ToiletHideSeek2)]
    public void The_pause_button_records_its_click_and_opens_the_pause(GameType mode)
    {
        using var driver = new GameDriver().Launch();
        driver.OpenMode(mode, 1);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        // RainbowHunt puts up a Close button of its own, which is clicked before the pause.
        if (mode == GameType.RainbowHunt)
            driver.Click("Close");
        // The journal may already hold clicks, so the check is on the difference. Clicks counts
        // afresh each time it is read.
        var before = Clicks;

        driver.Click("Pause");
        driver.Step();

        Assert.True(driver.Ui.pausePanel.IsVisible());
        Assert.Equal(before + 1, Clicks);
    }

    [Theory]
    [InlineData(GameType.PrismPal, "Run flash", "run_flash_PrismPal")]
    [InlineData(GameType.RainbowHunt, "RunFlash", "run_flash_rainbow_hunt")]
    [InlineData(GameType.ToiletHideSeek, "RunFlash", "run_flash_toilet_seek")]
    [InlineData(GameType.ToiletHideSeek2, "RunFlash", "run_flash_toilet_seek_2")]
    [InlineData(GameType.ToiletHideSeek2, "Giant", "giant_toilet_seek_2")]
    public void A_booster_whose_free_use_is_spent_asks_for_its_own_video(GameType mode, string button, string placement)
    {
        using var driver = new GameDriver().Launch();
        var profile = driver.Profile;
        // True in these flags means that the free use is spent, whatever their names suggest; only
        // then does a press ask for a video.
        profile.IsFreeRunFlashRainbowHunt = profile.IsFreeRunFlashToiletSeek = true;
        profile.IsFreeRunFlashToiletSeek2 = profile.IsFreeGiantToiletSeek2 = true;
        driver.OpenMode(mode, 1);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        if (mode == GameType.RainbowHunt)
            driver.Click("Close");

        driver.Click(button);
        // The video runs for AdSeconds; the half second more leaves time for its record to be
        // written.
        driver.Wait(LocalAdNetwork.AdSeconds + 0.5f);

        // Exactly one record must carry this placement, so a video booked under another button's
        // name fails, and so does one booked twice.
        Assert.Equal(1, Providers.Journal.Recent.Count(record => IsAd(record, placement)));
    }

    [Theory]
    [InlineData(GameType.ToiletHideSeek, "Run flash")]
    [InlineData(GameType.ToiletHideSeek2, "Run flash")]
    [InlineData(GameType.ToiletHideSeek2, "Giant")]
    [InlineData(GameType.ColorBlockRun, "Run flash")]
    [InlineData(GameType.PrismPal, "Run flash")]
    public void A_paid_booster_pressed_twice_before_its_video_returns_pays_once(GameType mode, string booster)
    {
        using var driver = new GameDriver().Launch();
        // Interstitials that can stand in for the second press's video.
        Providers.Settings.Placeholders = [AdsType.Interstitial];
        var profile = driver.Profile;
        profile.IsFreeRunFlashToiletSeek = profile.IsFreeRunFlashToiletSeek2 = true;
        profile.IsFreeGiantToiletSeek2 = profile.IsFreeRunFlashColorRun = true;
        driver.OpenMode(mode, 1);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        // The handler is called directly and not through a click, so the second press gets through
        // even with a video on the screen. The panels are read here, once play has begun.
        Action press = (mode, booster) switch
        {
            (GameType.ToiletHideSeek, _) => driver.Ui.inGameToiletSeekPanel!.RunFlash,
            (GameType.ToiletHideSeek2, "Giant") => driver.Ui.inGameToiletSeek2Panel!.Shield,
            (GameType.ToiletHideSeek2, _) => driver.Ui.inGameToiletSeek2Panel!.RunFlash,
            (GameType.PrismPal, _) => driver.Ui.inGameRaibowPanel.RunFlash,
            _ => driver.Ui.inGameColorBlockRunPanel.RunFlash,
        };
        var before = Rewards;
        // The first press takes the one video ready; an interstitial standing in would serve the second.
        AdManager.Instance.adsConfig.isShowInterWhenNoReward = true;

        // Waits past the ad manager's loading interval so that the interstitial is ready, as the
        // next line confirms. Without it the second press would have nothing to be served with,
        // and a single reward would prove little.
        driver.Wait(AdManager.Instance.adsConfig.checkLoadAdsInterval + 0.2f);
        Assert.True(AdManager.Instance.IsInterstitalAdsLoaded());

        press();
        press();
        // Long enough for two videos one after the other, so a second reward would have been
        // journalled by the time of the count.
        driver.Wait(2f * LocalAdNetwork.AdSeconds + 0.5f);

        Assert.Equal(before + 1, Rewards);
    }

    [Fact]
    public void A_paid_monster_asks_for_its_own_video_and_is_the_one_played()
    {
        using var driver = new GameDriver().Launch();
        driver.OpenMode(GameType.RainbowHunt, 1);
        // Waits for the choice of monster itself, since the claim is made on that panel.
        driver.WaitUntil(() => driver.Ui.selectMonsterPanel.IsVisible());
        // The items are indexed by the number of the monster's enum value.
        var jax = driver.Ui.selectMonsterPanel.monsterItems[(int)PlayerMonsterType.Jax4];

        jax.OnClaim();
        driver.Wait(LocalAdNetwork.AdSeconds + 0.5f);

        Assert.Equal(1, Providers.Journal.Recent.Count(record => IsAd(record, "watch_monster_Jax4")));
        Assert.Equal(PlayerMonsterType.Jax4, driver.Hub._playerController!.playerMonsterType);
    }

    /// <summary>
    /// The name is compared first, so the placement is looked up only in ad records; others need
    /// not have that parameter.
    /// </summary>
    private static bool IsAd(Tarnwick.Tracking.AnalyticsRecord record, string placement) =>
        record.Name == "ad_revenue" && record.Parameters["placement"].ToString() == placement;

    private static int Rewards => Providers.Journal.Recent.Count(record => record.Name == "reward_complete");

    private static int Clicks => Providers.Journal.Recent.Count(record => record.Name == "pause_click");
}
