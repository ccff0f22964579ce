/*
 * Captures the panels that end or interrupt a level, each over a freshly built lava arena in place
 * of a played one. The list pairs a shot name with a delegate that fills in and shows one panel.
 * Open runs that delegate after it has launched the game and staged the backdrop, sun and camera,
 * then waits and captures once. The helpers write panel fields directly, so the amounts and texts
 * in the pictures are fixed samples and not the outcome of play.
 */
using Tenfold.Content.Maps.Lava;
using Tenfold.Game.Frontend.Results;

namespace Playtest.Shots;

/// <summary>The result, count-down, ad-break, booster and gold screens, each over a lava arena.</summary>
internal sealed class ResultShots : IShotSet
{
    private const float SettleSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
        [
            new("results-win", studio => Open(studio, Win)),
            new("results-lose", studio => Open(studio, ui => Lose(ui, lava: false))),
            new("results-lose-lava", studio => Open(studio, ui => Lose(ui, lava: true))),
            new("results-countdown", studio => Open(studio, ui => ui.countDownStartPanel.SetInfo(null))),
            new("results-idle-ad", studio => Open(studio, IdleAd)),
            new("results-ad-break", studio => Open(studio, ui => AdBreak(ui, paused: false))),
            new("results-ad-continue", studio => Open(studio, ui => AdBreak(ui, paused: true))),
            new("results-booster", studio => Open(studio, ui => ui.rewardItemPanel.SetInfo(RewardItemType.Shield))),
            new("results-boosters", studio => Open(studio, ui => ui.threeItemBoosterPanel.SetShow())),
            new("results-bars", studio => Open(studio, Bars)),
            new("results-video-card", studio => Open(studio, Video)),
        ];

    /// <summary>
    /// The launch has to come first, since the delegate works on the launched driver's Ui. The wait
    /// follows the delegate so that those 0.6 seconds pass with the panel already open.
    /// </summary>
    private static void Open(Studio studio, Action<UIMainManager> show)
    {
        var driver = studio.Driver.Launch();
        LavaArenas.Build(1, new SceneObject("Backdrop"));
        Studio.AddSun();
        studio.Look(new Vector3(0f, 16f, -20f), new Vector3(0f, 1f, 0f), 55f);
        show(driver.Ui);
        driver.Wait(SettleSeconds);
        studio.Capture();
    }

    private static void Win(UIMainManager ui)
    {
        ui.winPanel.goldBonusTxt.SetNumber(150, "+");
        ui.winPanel.goldVideoTxt.SetNumber(450, "+");
        ui.BarPanel.SetInfor();
        ui.winPanel.Show();
    }

    /// <summary>
    /// The flag swaps two sets of parts: true shows playerLavaLose under "You Died!", false shows
    /// adsGo and the revive time under "You Lose!". The avalanche revive is hidden in both.
    /// </summary>
    private static void Lose(UIMainManager ui, bool lava)
    {
        var panel = ui.losePanel;
        panel.adsGo.SetActive(!lava);
        panel.reviveAvalancheGo.SetActive(false);
        panel.playerLavaLose.SetActive(lava);
        panel.timeReviveTxt.SceneObject.SetActive(!lava);
        panel.titleTxt.Value = lava ? "You Died!" : "You Lose!";
        panel.Show();
    }

    private static void IdleAd(UIMainManager ui)
    {
        ui.AdsBreakPanel.txCount.SetNumber(3);
        ui.AdsBreakPanel.Show();
    }

    /// <summary>
    /// Both shots share the text and the 0.6 fill; paused decides only whether the inner panel
    /// object is active.
    /// </summary>
    private static void AdBreak(UIMainManager ui, bool paused)
    {
        var panel = ui.adBreakPanel;
        panel.time.Value = "Ads in 2 seconds";
        panel.progress.FillAmount = 0.6f;
        panel.panel.SetActive(paused);
        panel.Show();
    }

    /// <summary>
    /// Takes ui only to fit the delegate Open expects; the card is raised through the AdManager
    /// singleton.
    /// </summary>
    private static void Video(UIMainManager ui) => AdManager.Instance.ShowRewardedVideo(null, null, "shot");

    private static void Bars(UIMainManager ui)
    {
        var bars = ui.bonusItemPanel;
        bars.SetActiveSpeedUpItemBar(true);
        bars.SetInfoSpeedUpItem(12);
        bars.SetActiveShieldItemBar(true);
        bars.SetInfoShieldItem(65);
        ui.BarPanel.SetInfor();
    }
}
