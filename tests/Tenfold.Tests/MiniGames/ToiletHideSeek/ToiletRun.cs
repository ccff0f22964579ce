/*
 * Starts a simulated game with the two toilet modes and lets tests open levels and move time
 * forward. The constructor waits until the game manager is ready, and Open must come before Player
 * or a map is read. The static members look up the game's current instances, so they follow each
 * new level by themselves.
 */
using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

/// <summary>The game with both toilet modes, as the menu tile starts them, stepped by the test.</summary>
internal sealed class ToiletRun : IDisposable
{
    public ToiletRun()
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation, [new ToiletHideSeekEntry(), new ToiletHideSeek2Entry()]);
        Until(() => GameManager.Instance is { IsStuck: false }, seconds: 3f);
    }

    public Simulation Simulation { get; }
    public static GameController Hub => GameController.Instance;
    public static PlayerController Player => Hub._playerController!;
    public static ToiletSeekMapController Map1 => ToiletSeekMapController.Instance;
    public static ToiletSeek2MapController Map2 => ToiletSeek2MapController.Instance;
    public static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>Plays the level counted from 0, and waits until the player is in.</summary>
    public ToiletRun Open(GameType type, int level)
    {
        // The level goes into the profile first, because LoadLevel is given nothing but the mode.
        GameManager.Instance.PlayerProfile.SetThemeLevel(type, level);
        Hub.LoadLevel(type);
        // When a level is opened after another, the state could still be InGame from the last one,
        // so the map change must be over too.
        Until(() => Hub.GetGameState == GameState.InGame && !Hub.IsChangingMap);
        Until(() => Hub._playerController is { SceneObject.IsActiveInHierarchy: true });
        return this;
    }

    public ToiletRun Until(Func<bool> condition, float seconds = 5f)
    {
        Simulation.StepUntil(condition, seconds);
        return this;
    }

    public void Play(float seconds) => Simulation.StepFor(seconds);

    public void Dispose() => Simulation.Dispose();
}
