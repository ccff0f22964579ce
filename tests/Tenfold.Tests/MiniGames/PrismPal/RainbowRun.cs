using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

/// <summary>The real game from its launch, with the rainbow game at a chosen level and table, stepped by the test.</summary>
internal sealed class RainbowRun : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The first level stops the game under its tutorial, so the tests play from the second one by default.</summary>
    public RainbowRun(int level = 1, int levelData = PrismPalEntry.FirstTable)
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation, [new PrismPalEntry()]);
        Until(() => GameManager.Instance is { IsStuck: false }, 3f);
        GameManager.Instance.gameConfig.rainbow_levelData = levelData;
        GameManager.Instance.PlayerProfile.SetThemeLevel(GameType.PrismPal, level);
        GameController.Instance.LoadLevel(GameType.PrismPal);
        Until(() => RaibowMapController.Instance.Exists() && Map.levelData is not null, 5f);
    }

    public Simulation Simulation { get; }
    public InputSnapshot Input { get; } = new();
    public static PrismPalController Mode => (PrismPalController)GameController.Instance.Mode;
    public static RaibowMapController Map => RaibowMapController.Instance;
    public static PlayerController Player => GameController.Instance._playerController!;
    public static UIMainManager Ui => UIMainManager.Instance;

    public void Play(float seconds, Action? eachFrame = null) =>
        Simulation.StepFor(seconds, Input, eachFrame: eachFrame);

    public float Until(Func<bool> condition, float seconds) => Simulation.StepUntil(condition, seconds, Input);

    public void Dispose() => Simulation.Dispose();
}
