namespace Tenfold.Game.MiniGames.Survival.ColorBlockRun;

/// <summary>
/// The run's first map controller, which keeps only the turns: each drop ends one, and a drop after the level's last
/// turn loses the run. It lays out no blocks, so the next turn begins as soon as a drop has passed.
/// </summary>
public sealed class ColorBlockRunMapController : Singleton<ColorBlockRunMapController>
{
    /// <summary>The turn in play, from 1; 0 before the run's start and after the player's death.</summary>
    public int turn;

    private static GameController Hub => GameController.Instance;

    public override void Init() => turn = 0;

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<ColorBlockRunReadyEvent>(OnReady);
        EventManager.Instance.AddListener<BlockDropEvent>(OnBlockDrop);
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<ColorBlockRunReadyEvent>(OnReady);
        EventManager.Instance.RemoveListener<BlockDropEvent>(OnBlockDrop);
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
    }

    private void OnReady(ColorBlockRunReadyEvent e) => turn = 1;

    private void OnBlockDrop(BlockDropEvent e)
    {
        if (turn == 0 || Hub.GetGameState != GameState.InGame)
            return;

        if (turn < Hub.colorBlockRunController.levelData.TurnNumber)
        {
            turn++;
            EventManager.Instance.Raise(new DoneSpawnBlockEvent());
            return;
        }
        turn = 0;
        Log.Info("Lose!!!");
        UIMainManager.Instance.losePanel.SetInfo();
    }

    private void OnPlayerDie(PlayerDieEvent e) => turn = 0;
}
