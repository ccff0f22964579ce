using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorBlockRun;

/// <summary>
/// The track of the color block run. Each turn a colour is announced; when the turn's clock runs out every block of
/// another colour falls, and the fallen ones come back in new colours for the next turn. The goal lies past the end.
/// </summary>
public sealed class ColorBlockRunMapControllerRefactor : ColorMapController<ColorBlockRunMapControllerRefactor>
{
    /// <summary>The height and depth of every grid's first cell, whatever its number of lanes.</summary>
    private const float GridHeight = 4.6f;
    private const float GridDepth = 5f;

    /// <summary>The first cell's X for one lane; each lane more starts two units further left.</summary>
    private const float OneLaneX = -1f;
    private const float LaneShift = -2f;

    private const float DropPause = 1f;
    private const float ColourPause = 0.667f;
    private const int HoleCode = -1;
    private const int FallingCode = 0;
    private const int HoldingCode = 1;

    [Wired]
    public SceneObject wallStart = null!;

    [Wired]
    public Transform groundEnd = null!;

    [Wired]
    public Transform groundStart = null!;

    [Wired]
    public Transform navmeshCut = null!;

    public LandType landType;
    public List<Transform> pointPathEnd = [];
    public List<Transform> pointSpawnBots = [];
    public ColorBlockLevelInfo levelData = null!;
    public Vector3 vtPosStartBlock;

    protected override IColorPanel Panel => UIMainManager.Instance.inGameColorBlockRunPanel;
    protected override int Rounds => levelData.TurnNumber;

    public override void Init()
    {
        base.Init();
        vtPosStartBlock = Vector3.Zero;
    }

    public override Vector3 GetPosEnd() =>
        pointPathEnd.Count > 0 ? pointPathEnd[Rng.Range(0, pointPathEnd.Count)].Position : groundEnd.Position;

    /// <summary>Codes -1 hole, 0 falls, 1 holds, 2 to 4 hold a monster; any other falls.</summary>
    public static CellPlan CellRule(int code) =>
        code switch
        {
            HoleCode => CellPlan.Hole,
            FallingCode => CellPlan.Falling,
            HoldingCode => CellPlan.Holding,
            _ => CellPlan.Guarded(code) ?? CellPlan.Falling,
        };

    /// <summary>Every row starts at the same height and depth; only the X depends on the lanes.</summary>
    public static Vector3 GridOrigin(int landNumber) =>
        new(OneLaneX + LaneShift * (Math.Clamp(landNumber, 1, 4) - 1), GridHeight, GridDepth);

    protected override IEnumerator<Wait> IeSetInfo()
    {
        light.SetActive(false);
        wallStart.SetActive(true);
        var mode = Hub.colorBlockRunController;
        levelData = mode.levelData;
        landType = (LandType)(byte)(levelData.LandNumber - 1);
        SetPositionBlockStart();
        turn = 1;
        ShowTurn();
        var grid = NewGrid($"{ColorBlockRunController.MapScene} level row {mode.lv + 1}");
        grid.Announce(Panel);
        grid.Build(posStartBlock.Position, levelData.blockType, levelData.columList, CellRule, blockParent, Transform);
        grid.ColorBlocks();
        SetGroundEnd();
        BakeGround();
        yield return Wait.Frame;

        grid.SpawnBots(
            levelData.TotalBot,
            levelData.TotalBotWin,
            pointSpawnBots.Count,
            posPlayer.Position,
            Transform,
            this,
            isRun: true
        );
        StartSequence(grid.BringBotsIn());
        SetPositionPlayerAndBot();
        yield return Wait.EndOfFrame;
        planeDie.SetActive(true);
        StartSequence(IeActivePlayer());
    }

    protected override void OnRoundOver()
    {
        if (turn < levelData.TurnNumber)
        {
            StartSequence(IeChangeBlock());
            return;
        }
        Log.Info("Lose!!!");
        UIMainManager.Instance.losePanel.SetInfo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<ColorBlockRunReadyEvent>(OnReady);
        EventManager.Instance.AddListener<GameWinEvent>(OnGameWin);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<ColorBlockRunReadyEvent>(OnReady);
        EventManager.Instance.RemoveListener<GameWinEvent>(OnGameWin);
        base.OnDisable();
    }

    private void SetPositionBlockStart()
    {
        vtPosStartBlock = GridOrigin(levelData.LandNumber);
        navmeshCut.Position = navmeshCut.Position with { X = vtPosStartBlock.X - ColorGrid.Spacing * 0.5f };
        posStartBlock.Position = vtPosStartBlock;
    }

    /// <summary>The end ground lies behind the last block, level with the start.</summary>
    private void SetGroundEnd()
    {
        if (blockList.Count == 0 || blockList[^1] is not CircleBlock last)
            throw new ContentException($"{Grid.RowName} must end in a block.");
        groundEnd.Position = new Vector3(groundStart.Position.X, groundStart.Position.Y, last.GetEnd.Z);
    }

    /// <summary>Each bot takes a spawn point of its own; the player is already at its point.</summary>
    private void SetPositionPlayerAndBot()
    {
        var picks = DistinctPicks.Draw(bots.Count, pointSpawnBots.Count, static _ => true);
        picks.Shuffle();
        for (var i = 0; i < picks.Count; i++)
            bots[i].SetPosition(pointSpawnBots[picks[i]].Position);
    }

    private IEnumerator<Wait> IeChangeBlock()
    {
        var grid = Grid;
        yield return Wait.For(StartSequence(grid.DropBlocks()));
        yield return Wait.Seconds(DropPause);
        grid.Announce(Panel);
        yield return Wait.Seconds(ColourPause);
        yield return Wait.EndOfFrame;
        grid.RestoreBlocks();
        grid.ColorBlocks();
        yield return Wait.EndOfFrame;
        turn++;
        ShowTurn();
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());
    }

    private void OnReady(ColorBlockRunReadyEvent e) => wallStart.SetActive(false);

    private void OnGameWin(GameWinEvent e) => StopLevel();
}
