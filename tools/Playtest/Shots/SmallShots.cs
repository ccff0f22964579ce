/*
 * Captures small cards that open over the menu, one picture to a shot. Card wraps a delegate in
 * the common script: launch, open, wait, capture. The delegates only have to bring their card up,
 * and those that need it first set the profile, config or overlay state the card depends on.
 */
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The pause, settings, rate-us, no-internet and tutorial cards over the menu.</summary>
internal sealed class SmallShots : IShotSet
{
    private const float PopSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
        [
            Card("small-pause", ui => ui.pausePanel.SetInfo()),
            Card("small-settings", ui => ui.settingPanel.SetInfor()),
            Card("small-settings-off", ui => ToggledSettings(ui)),
            Card("small-rateus", ui => AskForRating(ui, lit: 0)),
            Card("small-rateus-stars", ui => AskForRating(ui, lit: 4)),
            Card("small-network", ui => NoInternet(ui)),
            Card("small-tutorial-lava", ui => Tutorial(ui, ui.tutorialManager.tutorialLava)),
            Card("small-tutorial-rainbow", ui => Tutorial(ui, ui.tutorialManager.tutorialRainbow)),
            Card("small-tutorial-avalanche", ui => Tutorial(ui, ui.tutorialManager.tutorialAvalanche)),
        ];

    /// <summary>
    /// Builds the shot without running anything: the launch and the delegate happen only when the
    /// script is invoked with a studio.
    /// </summary>
    private static Shot Card(string name, Action<UIMainManager> open) =>
        new(
            name,
            studio =>
            {
                var driver = studio.Driver.Launch();
                open(driver.Ui);
                driver.Wait(PopSeconds);
                studio.Capture();
            }
        );

    private static void ToggledSettings(UIMainManager ui)
    {
        ui.settingPanel.SetInfor();
        ui.settingPanel.ChangeSound();
        ui.settingPanel.ChangeVibra();
    }

    /// <summary>
    /// Lights the stars by hand after SetInfo, so that this state is the one captured. With lit at
    /// 4, indexes 0 to 3 are on and the rest off; with 0, all are off.
    /// </summary>
    private static void AskForRating(UIMainManager ui, int lit)
    {
        GameManager.Instance.PlayerProfile.Level = 5;
        ui.rateUsPanel.SetInfo();
        for (var i = 0; i < ui.rateUsPanel.star.Count; i++)
            ui.rateUsPanel.star[i].SetActive(i < lit);
    }

    /// <summary>
    /// Turns the config's internet check on before the panel is shown.
    /// </summary>
    private static void NoInternet(UIMainManager ui)
    {
        GameManager.Instance.gameConfig.checkInternet = true;
        ui.networkErrorPanel.SetShow();
    }

    /// <summary>Shows the card as a first level would, without the level behind it.</summary>
    private static void Tutorial(UIMainManager ui, SceneObject overlay)
    {
        // The overlay picks which tutorial is seen, so it is switched on before the manager shows
        // the card.
        overlay.SetActive(true);
        ui.tutorialManager.Show();
    }
}
