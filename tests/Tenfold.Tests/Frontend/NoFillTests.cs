/*
 * Checks from two sides that ad panels stay away when no ad may follow: once with no ad loaded,
 * and once with an interstitial ready but the profile below the starting level. Both tests launch
 * their own run and play into a level of the bare mode.
 */
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

/// <summary>Nothing counts down to an ad that cannot come.</summary>
public sealed class NoFillTests
{
    private static UIMainManager Ui => UIMainManager.Instance;

    [Fact]
    public void With_no_ad_to_draw_the_idle_count_stays_hidden_and_a_return_to_the_window_shows_none()
    {
        using var run = new ShellRun().ToMenu();
        Assert.False(AdManager.Instance.IsInterstitalAdsLoaded() || AdManager.Instance.IsAppOpenAdsLoaded());

        Ui.AdsBreakPanel.CoolDown(0);
        var seen = false;
        // Visibility is gathered on each frame, so a panel that shows briefly and hides again
        // within the eleven seconds is still caught.
        run.Simulation.StepFor(11f, run.Input, eachFrame: () => seen |= Ui.AdsBreakPanel.IsVisible());
        Assert.False(seen);

        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);
        // Pausing and resuming the simulation plays the part of leaving the window and coming
        // back, done twice in case only a later return asks for an ad.
        for (var i = 0; i < 2; i++)
        {
            run.Simulation.SetPaused(true);
            run.Play(0.2f);
            run.Simulation.SetPaused(false);
        }
        run.Press(Key.Escape);
        Assert.True(Ui.pausePanel.IsVisible());
        Assert.DoesNotContain(Providers.Journal.Recent, record => record.Name == "AdsAOA_CallShow");
    }

    [Fact]
    public void Below_the_interstitials_level_an_ad_break_does_not_start()
    {
        using var run = new ShellRun(services: ShellRun.WithInterstitials).ToMenu();
        var ads = AdManager.Instance.adsConfig;
        (ads.interAdsIntervalTime, ads.interAfterRewardTime) = (0f, 0f);
        AdManager.Instance.ResetAdsParameter();
        // One above the current level makes the level the only obstacle; the zero intervals and
        // the check before the break rule out the others.
        GameManager.Instance.gameConfig.inter_start_level = GameManager.Instance.PlayerProfile.Level + 1;
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);
        Assert.True(AdManager.Instance.CanInterstitalAdsShow());

        Ui.adBreakPanel.SetInfo();
        run.Play(5f);

        Assert.False(Ui.adBreakPanel.IsVisible() || Ui.loadingAdsPanel.IsVisible());
        // A break that had begun and stalled could leave the game frozen, so the time scale is
        // checked as well.
        Assert.Equal(1f, Time.Scale);
    }
}
