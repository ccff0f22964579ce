/*
 * Sends the playtest driver home from awkward places and checks that IsAtMenu is true only with
 * the menu clear. The field launches a game for each test, and Dispose closes it.
 */
using Playtest.Driving;

namespace Tenfold.Tests.Frontend;

/// <summary>The playtest driver's way to the menu, which the monkey and the soak lean on.</summary>
public sealed class WayHomeTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    private static UIMainManager Ui => UIMainManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_way_home_gets_past_the_daily_prize_and_the_console_and_leaves_the_menu_clear()
    {
        driver.OpenMode(GameType.ColorBlockRun, 1);
        driver.WaitUntil(() => !Ui.loadingBgPanel.IsVisible(), seconds: 5f);
        // Stacks the prize, its popup and the console over a running level, so GoHome has several
        // layers to clear.
        Ui.DailyRewardPanelNew.SetInfo();
        Ui.DailyRewardPanelNew.popupRevice.SetActive(true);
        driver.Wait(0.5f);
        driver.Press(Key.F1);

        driver.GoHome();

        Assert.True(driver.IsAtMenu);
        Assert.Equal((false, false), (Ui.DailyRewardPanelNew.IsVisible(), Ui.debugOptionsPanel.IsVisible()));
    }

    [Fact]
    public void A_panel_over_the_menu_is_not_the_menu()
    {
        // The menu lies underneath, yet a visible panel must make IsAtMenu false.
        Ui.shopPanel.Show();
        driver.Wait(0.5f);
        Assert.False(driver.IsAtMenu);

        driver.GoHome();
        Assert.False(Ui.shopPanel.IsVisible());
    }
}
