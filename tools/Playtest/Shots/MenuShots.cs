/*
 * Photographs the main menu and what opens over it. Each shot launches the game afresh, so gold or
 * settings changed by one are set up again for the next. The methods change the profile, the
 * config or a panel directly, wait a fraction of a second for the interface to settle, and then
 * capture.
 */
using Tenfold.Content.Models.Characters;

namespace Playtest.Shots;

/// <summary>The main menu, its popups, the reward fly-in and the idle ad's count.</summary>
internal sealed class MenuShots : IShotSet
{
    private const int RichGold = 5000;

    public IEnumerable<Shot> Shots =>
        [
            new("menu-tiles", Tiles),
            new("menu-open", Open),
            new("menu-scrolled", Scrolled),
            new("menu-coming-soon", ComingSoon),
            new("menu-rewards", Rewards),
            new("menu-idle-ad", IdleAd),
        ];

    /// <summary>The idle count's last seconds over the tiles.</summary>
    private static void IdleAd(Studio studio)
    {
        var driver = studio.Driver.Launch();
        // The count is written by hand before the panel shows, so no idle time has to pass.
        driver.Ui.AdsBreakPanel.txCount.SetNumber(3);
        driver.Ui.AdsBreakPanel.Show();
        driver.Wait(0.5f);
        studio.Capture();
    }

    private static void Tiles(Studio studio)
    {
        var driver = studio.Driver.Launch();
        studio.Capture("poor");
        driver.Profile.ChangeGold(RichGold);
        // Leaving the menu and returning makes it show its tiles for the new gold; the picture
        // before it has the launch's gold.
        driver.Ui.HideMenu();
        driver.Wait(0.5f);
        driver.Ui.ReturnToMenu();
        driver.Wait(0.5f);
        studio.Capture("rich");
    }

    /// <summary>Every tile playable, so that the pictures show whole.</summary>
    private static void Open(Studio studio)
    {
        var driver = studio.Driver.Launch();
        // Must change before SetInfo, which fills the tiles again from the config.
        driver.Find<GameManager>()!.gameConfig.unlock_mode_game_gold = false;
        driver.Ui.mainMenuPanel.SetInfo();
        driver.Wait(0.3f);
        studio.Capture();
    }

    private static void Scrolled(Studio studio)
    {
        var driver = studio.Driver.Launch();
        var list = driver.Find<ScrollList>()!;
        list.ScrollTo(list.MaxOffset);
        driver.Wait(0.3f);
        studio.Capture();
    }

    private static void ComingSoon(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.Click(nameof(GameType.ColorBlockRun));
        driver.Wait(0.5f);
        studio.Capture();
    }

    private static void Rewards(Studio studio)
    {
        var driver = studio.Driver.Launch();
        // The enum value serves as the index of the tile from which the gold flies.
        var source = driver.Ui.mainMenuPanel.menuItems2[(int)GameType.PrismPal].Transform;
        new RewardInfor(RewardType.Gold, 1, 100).OnReciveReward(source);
        driver.Wait(0.3f);
        studio.Capture("flight");
        // Opened in the same run, after the flight's picture is taken, so that the card does not
        // cover it.
        driver.Ui.conglatulationPanel.SetInfo(LookBook.Premiums[3]);
        driver.Wait(0.5f);
        studio.Capture("congratulation");
    }
}
