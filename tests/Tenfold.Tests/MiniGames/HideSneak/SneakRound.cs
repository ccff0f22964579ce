/*
 * Launches the whole game in a simulation and brings it to a playable hide-and-sneak round for the
 * tests. Time moves only through Until, Play and Step, which share one frame length and one Input.
 * The static accessors read the game's singletons, so they speak for the game now running, and
 * those that go through the map are of use only once it has loaded.
 */
using Tenfold.Content;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Tests.MiniGames.HideSneak;

/// <summary>The real launch with every mode, driven into a hide-and-sneak round through the hub.</summary>
internal sealed class SneakRound : IDisposable
{
    public const float Frame = 1f / 30f;

    /// <summary>
    /// Waits for the game manager to be ready and then half a second more, so a test can open a
    /// mode straight away. The fixed default seed gives each test the same starting point for its
    /// random draws.
    /// </summary>
    public SneakRound(int seed = 1)
    {
        Simulation = new Simulation(new SimulationOptions { Seed = seed });
        TenfoldGame.Start(Simulation);
        Until(() => GameManager.Instance is { IsStuck: false }, 3f);
        Play(0.5f);
    }

    public Simulation Simulation { get; }
    public InputSnapshot Input { get; } = new();
    public static GameController Hub => GameController.Instance;
    public static UIMainManager Ui => UIMainManager.Instance;
    public static PlayerController Player => Hub._playerController!;
    public static PlayerMorph Morph => Player.playerMorph!;
    public static HideSneakMapController Map => HideSneakMapController.Instance;
    public static Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameState Round => Map.gameState;

    /// <summary>Opens the mode and waits until the round's hunt or head start is under way.</summary>
    public SneakRound Open()
    {
        Hub.LoadLevel(Tenfold.Game.Shell.Kinds.GameType.HideSneak);
        return ToRound();
    }

    /// <summary>Opens the mode on the player's side of choice, taken as the change-side video would.</summary>
    public SneakRound Open(CharacterType side)
    {
        Hub.LoadLevel(Tenfold.Game.Shell.Kinds.GameType.HideSneak);
        return ToRound(side);
    }

    /// <summary>
    /// Has to be called while the roulette still offers the change of side, since it waits for that
    /// button. It runs the reward's handler only if the drawn side is the wrong one, and as no
    /// video is played, AdsShown isn't raised.
    /// </summary>
    public SneakRound ToRound(CharacterType side)
    {
        var roulette = Ui.selectedModeHideSneakPanel;
        Until(() => Map.Exists() && roulette.btnChangeSide.IsActive, 15f);
        if (Morph.characterType != side)
            roulette.ChangeSideRewardComplete();
        return ToRound();
    }

    /// <summary>How many ads of this placement have been shown.</summary>
    public static int AdsShown(string placement)
    {
        var count = 0;
        foreach (var record in Tarnwick.Services.Providers.Journal.Recent)
        {
            // The name is tested first, so the placement is looked up only in ad records.
            if (record.Name == "ad_revenue" && record.Parameters["placement"].ToString() == placement)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Waits for the head start with the character panel gone, so it must be called before the
    /// round has moved on to the hunt.
    /// </summary>
    public SneakRound ToRound()
    {
        Until(
            () =>
                Map.Exists()
                && Round.gameType == RoundState.startWave
                && !Ui.inGameHideAndSeekrCharacterType.IsVisible(),
            15f
        );
        Play(0.2f);
        return this;
    }

    public void Until(Func<bool> condition, float seconds = 10f) =>
        Simulation.StepUntil(condition, seconds, Input, frame: Frame);

    public void Play(float seconds) => Simulation.StepFor(seconds, Input, frame: Frame);

    public void Step() => Simulation.Step(Frame, Input);

    public void Dispose() => Simulation.Dispose();
}
