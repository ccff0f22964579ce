/*
 * Launches the game for each listed mode, opens level index 0 and plays it by pad presses only.
 * GetToPlay confirms or steps past the opening panels until IsPlaying holds; then the pads of the
 * test's row are pressed in turn, all in one running level. Each press has to reach its button as
 * a single click, leave a pad cap showing, and, for jump, attack and dash, change the player's
 * state as AssertActed reads it.
 */
using Playtest.Driving;
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.Frontend.Results;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Tests.Frontend;

/// <summary>Each mode's first level played with the gamepad alone: every button of its screen takes a pad button.</summary>
public sealed class GamepadPlayTests
{
    /// <summary>
    /// Seconds of frames GetToPlay may spend; at 1/60 s a frame this allows about 1800 passes of
    /// its loop.
    /// </summary>
    private const float PanelPatience = 30f;
    private const float ActSeconds = 0.25f;

    [Theory]
    [InlineData(GameType.TheLava, new[] { Key.PadSouth, Key.PadWest, Key.PadNorth })]
    [InlineData(GameType.TheLava2, new[] { Key.PadSouth, Key.PadWest, Key.PadNorth })]
    [InlineData(GameType.ColorBlockRun, new[] { Key.PadSouth, Key.PadWest })]
    [InlineData(GameType.ColorDrop, new[] { Key.PadSouth, Key.PadWest })]
    [InlineData(GameType.PrismPal, new[] { Key.PadSouth, Key.PadWest, Key.PadNorth })]
    [InlineData(GameType.RainbowHunt, new[] { Key.PadSouth, Key.PadWest, Key.PadRightTrigger })]
    [InlineData(GameType.ToiletHideSeek, new[] { Key.PadSouth, Key.PadWest, Key.PadRightTrigger })]
    [InlineData(GameType.ToiletHideSeek2, new[] { Key.PadSouth, Key.PadWest, Key.PadNorth, Key.PadRightTrigger })]
    [InlineData(GameType.TheAvalanche, new[] { Key.PadSouth, Key.PadWest, Key.PadNorth, Key.PadLeftShoulder })]
    [InlineData(GameType.HideSneak, new[] { Key.PadSouth, Key.PadWest })]
    public void The_pad_alone_gets_a_first_level_going_and_presses_each_of_its_play_buttons(GameType mode, Key[] pads)
    {
        using var driver = new GameDriver().Launch();
        driver.OpenMode(mode, 0);
        GetToPlay(driver);

        foreach (var pad in pads)
        {
            // A pad without a button leaves Button null here, and the assert then names the
            // buttons that are on screen.
            var button = driver.Buttons.Find(target => target.Button.PadKey == pad).Button;
            Assert.True(
                button is not null,
                $"No {pad} among: {string.Join(", ", driver.Buttons.Select(each => each.Name))}"
            );
            // Counted afresh for each pad, so a press that clicks twice fails as surely as one
            // that does not click.
            var clicks = 0;
            button.Clicked += () => clicks++;
            var player = driver.Hub._playerController ?? driver.Find<LavaPlayer>()!;

            driver.Press(pad);
            Assert.Equal(1, clicks);
            Assert.True(CapShowsPad(button), $"{button.SceneObject.Name} still shows its key.");
            AssertActed(driver, player, pad);
            // A booster whose free use is spent plays its video; the pad skips it.
            if (IsVideoShowing(driver))
                driver.Press(PadKeys.Decline);
            driver.Wait(ActSeconds);
        }
    }

    /// <summary>Past the tutorial, the monster choice and the roulette, and through the count-down, by the pad.</summary>
    private static void GetToPlay(GameDriver driver)
    {
        for (var waited = 0f; waited < PanelPatience; waited += driver.FrameSeconds)
        {
            if (IsPlaying(driver))
                return;
            // A mode without a monster panel has null here, and the comparison with true turns
            // that into false.
            if (driver.Ui.tutorialManager.IsVisible() || driver.Ui.selectMonsterPanel?.IsVisible() == true)
                driver.Press(PadKeys.Confirm);
            else
                driver.Step();
        }
        Assert.Fail($"Never got to play; on screen: {string.Join(", ", driver.Buttons.Select(each => each.Name))}");
    }

    /// <summary>
    /// The state alone does not settle it: the count-down or a modal panel may still lie over the
    /// level, and the jump button must be listed before a pad can press it.
    /// </summary>
    private static bool IsPlaying(GameDriver driver) =>
        driver.Hub.GetGameState == GameState.InGame
        && !driver.Ui.countDownStartPanel.IsVisible()
        && !driver.Simulation.Scenes.FindAll<UIPanel>().Exists(panel => panel.IsModal && panel.IsVisible)
        && driver.Buttons.Exists(target => target.Button.PadKey == PadKeys.Jump);

    /// <summary>
    /// Reads the player straight after the press, before the wait of ActSeconds. A pad with no case
    /// here is judged by its click and cap alone.
    /// </summary>
    private static void AssertActed(GameDriver driver, PlayerController player, Key pad)
    {
        switch (pad)
        {
            case PadKeys.Jump:
                Assert.True(player.IsJump || !player.IsGround, "The player did not jump.");
                break;
            case PadKeys.Attack:
                Assert.False(player.CanAttack, "The player did not attack.");
                break;
            case PadKeys.Dash:
                // The booster may open its video in place of the run, so either result passes.
                Assert.True(player.IsSpeedUp || IsVideoShowing(driver), "The run flash did not start.");
                break;
        }
    }

    private static bool IsVideoShowing(GameDriver driver) => driver.Find<VideoCardPanel>()?.IsVisible() == true;

    private static bool CapShowsPad(Button button) =>
        button.SceneObject.FindInChildren<KeyCap>() is { } cap && cap.pad.IsActive && !cap.keyName.Enabled;
}
