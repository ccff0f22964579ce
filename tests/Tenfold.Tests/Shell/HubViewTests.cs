/*
 * Boots the whole game with GameDriver, asks the hub for one mode per case, and reads the light,
 * both input systems and the camera straight afterwards. No frame is stepped between the request
 * and the checks, so LoadLevel has to apply the view before it returns.
 */
using Playtest.Driving;

namespace Tenfold.Tests.Shell;

/// <summary>What the hub sets up for each mini-game before its map comes in: shadows, the input that listens, the lens.</summary>
public sealed class HubViewTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    /// <summary>
    /// True expects shadows, the lava input and lavaFOV; false expects no shadows, the other input
    /// and toiletAndRainbowFOV. A case with the wrong flag fails on the shadows first.
    /// </summary>
    public static TheoryData<GameType, bool> Modes =>
        new()
        {
            { GameType.TheLava2, false },
            { GameType.TheLava, true },
            { GameType.ToiletHideSeek2, false },
            { GameType.ColorBlockRun, true },
            { GameType.ColorDrop, true },
            { GameType.PrismPal, false },
            { GameType.RainbowHunt, false },
            { GameType.ToiletHideSeek, false },
            { GameType.TheAvalanche, false },
            { GameType.HideSneak, false },
        };

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_level_starts_with_the_shadows_input_and_lens_of_its_view(GameType type, bool wide)
    {
        var hub = driver.Hub;
        var config = GameManager.Instance.gameConfig;

        hub.LoadLevel(type);

        Assert.Equal(wide, hub.light.CastsShadows);
        Assert.Equal(wide, hub._inputSystemLavaGame.SceneObject.IsActiveInHierarchy);
        // The two input systems exclude each other, so both are checked: one left active from the
        // menu would otherwise go unnoticed.
        Assert.Equal(!wide, hub._inputSystem.SceneObject.IsActiveInHierarchy);
        var lens = wide ? config.lavaFOV : config.toiletAndRainbowFOV;
        Assert.Equal(lens, hub._camController.freeLookCamera.FieldOfView);
    }
}
