namespace Playtest.Shots;

/// <summary>Full-screen panels over a level in play, with the bots' name tags beneath them.</summary>
internal sealed class OverlayShots : IShotSet
{
    private const float IntoPlaySeconds = 3f;
    private const float PopSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
        [
            Tutorial(GameType.TheAvalanche),
            Tutorial(GameType.PrismPal),
            Tutorial(GameType.TheLava2),
            new(
                "overlay-pause",
                studio => Over(studio, GameType.ToiletHideSeek2, ui => ui.pausePanel.SetInfo()),
                GameType.ToiletHideSeek2
            ),
        ];

    private static void Over(Studio studio, GameType mode, Action<UIMainManager> open)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(mode);
        driver.Wait(IntoPlaySeconds);
        open(driver.Ui);
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    /// <summary>The first level of a mode that explains itself, as a new player opens it.</summary>
    private static Shot Tutorial(GameType mode) =>
        new(
            $"overlay-tutorial-{mode}",
            studio =>
            {
                var driver = studio.Driver.Launch();
                driver.OpenMode(mode);
                driver.WaitUntil(() => driver.Ui.tutorialManager.IsVisible());
                driver.Wait(PopSeconds);
                studio.Capture();
            },
            mode
        );
}
