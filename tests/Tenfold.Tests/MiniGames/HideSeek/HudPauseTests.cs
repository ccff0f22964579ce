/*
 * Clicks Pause in four modes of a launched game and checks that the pause panel opens and that the
 * journal gains exactly one pause_click record.
 */
using Playtest.Driving;
using Tarnwick.Services;

namespace Tenfold.Tests.MiniGames.HideSeek;

/// <summary>The pause button of the hunting modes' screens goes through the screen's own step.</summary>
public sealed class HudPauseTests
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
        if (mode == GameType.RainbowHunt)
            driver.Click("Close");
        // Counted after any Close click and right before Pause, so the difference belongs to this
        // click alone.
        var before = Clicks;

        driver.Click("Pause");
        // One frame passes before the panel's visibility is checked.
        driver.Step();

        Assert.True(driver.Ui.pausePanel.IsVisible());
        Assert.Equal(before + 1, Clicks);
    }

    private static int Clicks => Providers.Journal.Recent.Count(record => record.Name == "pause_click");
}
