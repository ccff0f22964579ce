using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorDrop;

/// <summary>
/// The grid of color drop. Each round a few blocks are chosen to hold and show the announced colour; every other
/// plain block falls when the round's clock runs out. Standing after the last round's fall wins.
/// </summary>
public sealed class ColorDropMapController : ColorMapController<ColorDropMapController>
{
    private const float DropPause = 1f;
    private const float ColourPause = 0.8f;
    private const float WinPause = 2f;
    private const int NothingCode = -1;
    private const int HoleCode = 0;

    public ColorDropInfo levelData = null!;

    /// <summary>The blocks where the player and the bots began, the player's first.</summary>
    public List<int> listPositionBotAndPlayer = [];

    /// <summary>The blocks that held last round; they do not hold twice in a row.</summary>
    public List<int> blockFixOlds = [];

    public List<BonusItem> bonusItems => Grid.bonusItems;

    protected override IColorPanel Panel => UIMainManager.Instance.inGameColorDropPanel;
    protected override int Rounds => levelData.Round;

    /// <summary>Codes -1 nothing, 0 hole, 2 to 4 hold a monster; any other falls unless chosen to hold.</summary>
    public static CellPlan CellRule(int code) =>
        code switch
        {
            NothingCode => CellPlan.Nothing,
            HoleCode => CellPlan.Hole,
            _ => CellPlan.Guarded(code) ?? CellPlan.Falling,
        };

    /// <summary>The middle of the grid: color drop has no finish.</summary>
    public override Vector3 GetPosEnd() => posStartBlock.Position;

    protected override IEnumerator<Wait> IeSetInfo()
    {
        listPositionBotAndPlayer = [];
        blockFixOlds = [];
        planeDie.SetActive(false);
        light.SetActive(false);
        var mode = Hub.colorDropController;
        levelData = mode.levelData;
        turn = 1;
        ShowTurn();
        var grid = NewGrid($"{ColorDropController.MapScene} level row {mode.lv + 1}");
        grid.Announce(Panel);
        grid.Build(posStartBlock.Position, levelData.blockType, levelData.columList, CellRule, blockParent, Transform);
        BakeGround();
        yield return Wait.Frame;

        SetBlockDrop();
        var freeBlocks = blockList.FindAll(static block => !block.IsContainsMonster).Count;
        grid.SpawnBots(
            levelData.TotalBot,
            levelData.TotalBotWin,
            Math.Max(0, freeBlocks - 1),
            posPlayer.Position,
            Transform,
            this,
            isRun: false
        );
        StartSequence(grid.BringBotsIn());
        SetPositionPlayerAndBot();
        yield return Wait.Frame;
        planeDie.SetActive(true);
        StartSequence(IeActivePlayer());
    }

    protected override void OnRoundOver() => StartSequence(turn < levelData.Round ? IeChangeRound() : IeWin());

    /// <summary>
    /// Picks the blocks that hold this round from those without a monster that did not hold last round. A row with
    /// too few of them gets as many as there are, and the shortfall is logged.
    /// </summary>
    private void SetBlockDrop()
    {
        var wanted = levelData.TotalBlockFix;
        var picks = DistinctPicks.Draw(
            wanted,
            blockList.Count,
            index => !blockList[index].IsContainsMonster && !blockFixOlds.Contains(index)
        );
        if (picks.Count < wanted)
            Log.Notice($"{Grid.RowName} wants {wanted} holding blocks a round, but only {picks.Count} can hold.");
        blockFixOlds = picks;
        foreach (var index in picks)
            blockList[index].IsDrop = false;
        Grid.ColorBlocks();
    }

    /// <summary>The player and each bot start on blocks of their own, without a monster.</summary>
    private void SetPositionPlayerAndBot()
    {
        var wanted = bots.Count + 1;
        listPositionBotAndPlayer = DistinctPicks.Draw(
            wanted,
            blockList.Count,
            index => !blockList[index].IsContainsMonster
        );
        if (listPositionBotAndPlayer.Count < wanted)
            Log.Notice($"{Grid.RowName} has blocks for {listPositionBotAndPlayer.Count} starts, not {wanted}.");
        listPositionBotAndPlayer.Shuffle();
        if (listPositionBotAndPlayer.Count == 0)
            return;

        Hub._playerController?.SetInfo(blockList[listPositionBotAndPlayer[0]].GetCenter);
        for (var i = 0; i + 1 < listPositionBotAndPlayer.Count && i < bots.Count; i++)
            bots[i].SetPosition(blockList[listPositionBotAndPlayer[i + 1]].GetCenter);
    }

    private IEnumerator<Wait> IeChangeRound()
    {
        var grid = Grid;
        yield return Wait.For(StartSequence(grid.DropBlocks()));
        yield return Wait.Seconds(DropPause);
        grid.Announce(Panel);
        yield return Wait.Seconds(ColourPause);
        yield return Wait.Frame;
        foreach (var block in blockList)
            block.IsDrop = !block.IsContainsMonster;
        grid.RestoreBlocks();
        yield return Wait.Frame;
        SetBlockDrop();
        turn++;
        ShowTurn();
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());
    }

    private IEnumerator<Wait> IeWin()
    {
        yield return Wait.For(StartSequence(Grid.DropBlocks()));
        yield return Wait.Seconds(WinPause);
        Log.Info("Win!!!");
        Hub.SetGameState(GameState.PreGame);
        UIMainManager.Instance.joystickMove.ResetStick();
        EventManager.Instance.Raise(new GameWinEvent());
        Hub._playerController?.SetWin2();
    }
}
