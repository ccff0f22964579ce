namespace Tenfold.Game.Shell;

/// <summary>The hub of the game scene: it starts a mini-game, moves through its levels and returns to the menu.</summary>
public sealed partial class GameController : SerializedSingleton<GameController>
{
    /// <summary>The running mode, or the last one.</summary>
    public GameType _gameType;
    public GameState _gameState;

    [Wired]
    public Sunlight light = null!;

    public GameType GetGameType => _gameType;
    public GameState GetGameState => _gameState;

    public override void Init() { }

    public void SetGameState(GameState gameState) => _gameState = gameState;
}
