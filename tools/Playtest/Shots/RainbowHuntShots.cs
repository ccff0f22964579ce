/*
 * Photographs the hunt's monster choice and its lose screen, both from a fresh launch that waits
 * for the choice panel; Lose then closes the panel and lets the level run until it is lost.
 */
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Playtest.Shots;

/// <summary>The hunt's monster choice as a level opens, the in-play screen before and after the chase, and its lose screen.</summary>
internal sealed class RainbowHuntShots : IShotSet
{
    private const float PopSeconds = 0.8f;

    public IEnumerable<Shot> Shots =>
        [new("hunt-choice", Choice, GameType.RainbowHunt), new("hunt-lose", Lose, GameType.RainbowHunt)];

    private static void Choice(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(GameType.RainbowHunt);
        driver.WaitUntil(() => driver.Ui.selectMonsterPanel.IsVisible());
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    private static void Lose(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(GameType.RainbowHunt);
        driver.WaitUntil(() => driver.Ui.selectMonsterPanel.IsVisible());
        driver.Click("Close");
        var clock = driver.Hub.rainbowHuntController.levelData.GameTime;
        // The limit follows the level's own clock, so a longer level does not time out: a GameTime
        // of 60 allows 70.
        driver.WaitUntil(() => driver.Ui.losePanel.IsVisible(), clock + 10f);
        driver.Wait(PopSeconds);
        studio.Capture();
    }
}
