/*
 * Opens levels through a GameDriver and compares the main camera's pitch with the one expected for
 * the mode. StartView does the opening and the reading, and expects the game to be at the menu.
 */
using Playtest.Driving;

namespace Tenfold.Tests.Actors;

/// <summary>Each level opens looking down over its field, however the view was left before.</summary>
public sealed class StartViewTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(GameType.PrismPal, 20f)]
    [InlineData(GameType.TheAvalanche, 20f)]
    [InlineData(GameType.RainbowHunt, 20f)]
    [InlineData(GameType.ToiletHideSeek, 20f)]
    [InlineData(GameType.ToiletHideSeek2, 20f)]
    [InlineData(GameType.ColorDrop, 30f)]
    public void A_level_opens_looking_down_over_its_field_whatever_was_played_before(GameType mode, float pitch)
    {
        Assert.Equal(pitch, StartView(mode), 1);
        // Holding the key disturbs the view, and the visit to Color Drop, which opens at 30
        // degrees, gives a second chance for an old pitch to carry over.
        driver.Input.Set(Key.Up, true);
        driver.Wait(1f);
        driver.Input.Set(Key.Up, false);
        driver.GoHome();
        StartView(GameType.ColorDrop);
        driver.GoHome();

        Assert.Equal(pitch, StartView(mode), 1);
    }

    private float StartView(GameType mode)
    {
        driver.OpenMode(mode);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        driver.Wait(0.2f);
        return Camera.Main!.Transform.Angles.X;
    }
}
