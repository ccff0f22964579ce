using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// A rival of the colour games. It walks to a block each round (in the run, block after block towards the finish),
/// and dies when its block falls away or a block monster bites it. One with <see cref="CanWin"/> only picks blocks
/// that hold.
/// </summary>
public sealed class BotColorBlock : Component, IContactEnter, ITriggerEnter, IQuickPoolItem
{
    private const int DropSpeedMin = 12;
    private const int DropSpeedMax = 18;
    private const int RunSpeedMin = 12;
    private const int RunSpeedMax = 16;
    private const float Scale = 0.5f;

    /// <summary>A runner that arrives with more than this many seconds left goes on to the next block.</summary>
    private const int GoOnSeconds = 2;

    /// <summary>
    /// A block no further ahead than this is the one the runner stands on. Crowded runners count as arrived short of
    /// a block's centre, and would otherwise pick that same block again for ever.
    /// </summary>
    private const float OwnBlockReach = ColorGrid.Spacing / 2f;

    private const float HitScale = 4.5f;
    private const float SoulScale = 2f;
    private const float ReturnSeconds = 3f;
    private const float WinTurnSeconds = 0.3f;
    private const float HalfTurn = 180f;

    /// <summary>How far below its feet a walking bot looks for the block or deck that carries it.</summary>
    private const float FootholdReach = 1.2f;

    private const float FootholdLift = 0.3f;
    private const int FootholdMask = BuildConstants.Masks.Ground | BuildConstants.Masks.Default;

    [Wired]
    public Transform center = null!;

    [Wired]
    public Text nameTxt = null!;

    [Wired]
    public Body rigid = null!;

    [Wired]
    public Collider colider = null!;

    public PlayerType playerType;
    public BotColorBlockAction botAction = null!;
    public float speed = 10f;
    public bool canMove;
    public Vector3 targetPosition;
    public int cooldownRemain;
    public bool isDie;
    public bool isWin;
    public GameType gameType;

    private IColorMap? map;

    /// <summary>The map whose blocks the bot walks on; set by the map that takes it.</summary>
    public IColorMap Map
    {
        get => map ?? throw new InvalidOperationException($"{SceneObject.Name} is parked and walks on no map.");
        set => map = value;
    }

    public bool CanWin { get; set; }

    /// <summary>Set-up for the drop game.</summary>
    public void SetInfo(string name, PlayerType type, bool canWin)
    {
        SetUp(name, type, canWin, Rng.Range(DropSpeedMin, DropSpeedMax));
        SetTargetDrop();
    }

    /// <summary>Set-up for the run.</summary>
    public void SetInfoColorBlockRun(string name, PlayerType type, bool canWin)
    {
        SetUp(name, type, canWin, Rng.Range(RunSpeedMin, RunSpeedMax));
        SetTargetRun();
    }

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    /// <summary>One death a life: a bite that lands after a fall has killed the bot changes nothing.</summary>
    public void SetDie()
    {
        if (isDie)
            return;

        botAction.SetCanMove(false);
        nameTxt.SceneObject.SetActive(false);
        rigid.UseGravity = false;
        rigid.Velocity = Vector3.Zero;
        colider.Enabled = false;
        isDie = true;
        canMove = false;
        botAction.animator.SetTrigger(AnimatorParameters.DIE);
        var hit = (EffectType)Rng.Range((int)EffectType.Crack, (int)EffectType.Zap + 1);
        ActorEffects.Play(hit, Transform.Position, HitScale);
        ActorEffects.Play(EffectType.SoulFrostDeath, center.Position, SoulScale);
        EventManager.Instance.Raise(new BotDieEvent { Name = nameTxt.Value });
        StartSequence(ReturnLater());
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag == BuildConstants.Tags.GroundDie)
            SetDie();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Destination)
            SetWin();
    }

    protected override void OnWake() => botAction = Get<BotColorBlockAction>();

    public void OnQuickInstantiate() { }

    /// <summary>A parked bot lets go of its map, which would otherwise outlive its scene with all that it holds.</summary>
    public void OnQuickDestroy() => map = null;

    protected override void OnEnable()
    {
        var events = EventManager.Instance;
        events.AddListener<ColorBlockCoolDownUpdateEvent>(OnCoolDown);
        events.AddListener<ColorBlockRunReadyEvent>(OnReady);
        events.AddListener<DoneSpawnBlockEvent>(OnDoneSpawnBlock);
        events.AddListener<BlockDropEvent>(OnBlockDrop);
        events.AddListener<GameWinEvent>(OnGameWin);
        botAction.onDestinationAction += OnDestinationAction;
    }

    protected override void OnDisable()
    {
        var events = EventManager.Instance;
        events.RemoveListener<ColorBlockCoolDownUpdateEvent>(OnCoolDown);
        events.RemoveListener<ColorBlockRunReadyEvent>(OnReady);
        events.RemoveListener<DoneSpawnBlockEvent>(OnDoneSpawnBlock);
        events.RemoveListener<BlockDropEvent>(OnBlockDrop);
        events.RemoveListener<GameWinEvent>(OnGameWin);
        botAction.onDestinationAction -= OnDestinationAction;
    }

    protected override void OnFrame()
    {
        if (gameType is not (GameType.ColorBlockRun or GameType.ColorDrop))
            return;
        if (!canMove || isWin || isDie || botAction.isOnDestination)
            return;

        botAction.SetMove(true);
        botAction.MoveTo(targetPosition);
    }

    /// <summary>
    /// The ground the agent walks on is baked once, so it still shows a block that has fallen; a bot whose footing
    /// is gone leaves its agent and falls, rather than walking on over the gap.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (isDie || !botAction.pathFinder.canMove || HasFoothold())
            return;
        canMove = false;
        botAction.SetCanMove(false);
    }

    private bool HasFoothold() =>
        PhysicsWorld.Raycast(
            Transform.Position + Vector3.UnitY * FootholdLift,
            -Vector3.UnitY,
            out _,
            FootholdLift + FootholdReach,
            FootholdMask
        );

    private void SetUp(string name, PlayerType type, bool canWin, int drawnSpeed)
    {
        speed = drawnSpeed;
        botAction.pathFinder.maxSpeed = speed;
        nameTxt.Value = name;
        nameTxt.SceneObject.SetActive(true);
        rigid.UseGravity = true;
        colider.Enabled = true;
        (canMove, isDie, isWin) = (false, false, false);
        playerType = type;
        Transform.LocalScale = new Vector3(Scale);
        botAction.SetMove(false);
        botAction.isOnDestination = false;
        CanWin = canWin;
        gameType = GameController.Instance.GetGameType;
        botAction.SetCanMove(false);
    }

    /// <summary>Any block for a bot that may lose; the nearest that holds for one that may win.</summary>
    private void SetTargetDrop()
    {
        var blocks = Map.blockList;
        if (!CanWin)
        {
            if (blocks.Count > 0)
                targetPosition = blocks[Rng.Range(0, blocks.Count)].GetCenter;
            return;
        }

        if (Nearest(blocks, aheadOnly: false) is { } block)
            targetPosition = block.GetCenter;
        else
            Log.Info("Block is null");
    }

    /// <summary>The nearest block ahead, or a point past the finish when there is none.</summary>
    private void SetTargetRun()
    {
        if (Nearest(Map.blockList, aheadOnly: true) is { } block)
        {
            targetPosition = block.GetCenter;
            return;
        }
        Log.Info("Block is null");
        targetPosition = Map.GetPosEnd();
    }

    /// <summary>A tie goes to the block placed first.</summary>
    private Block? Nearest(List<Block> blocks, bool aheadOnly)
    {
        var (from, best, bestDistance) = (Transform.Position, (Block?)null, float.MaxValue);
        foreach (var block in blocks)
        {
            if (!block.Exists() || !block.SceneObject.IsActive)
                continue;
            var position = block.Transform.Position;
            if (aheadOnly && position.Z <= from.Z + OwnBlockReach)
                continue;
            if (CanWin && (block.IsDrop || block.IsContainsMonster))
                continue;
            var distance = Vector3.Distance(from, position);
            if (distance < bestDistance)
                (best, bestDistance) = (block, distance);
        }
        return best;
    }

    private void OnDestinationAction()
    {
        switch (gameType)
        {
            case GameType.ColorDrop:
                Stop();
                break;
            case GameType.ColorBlockRun when cooldownRemain > GoOnSeconds:
                SetTargetRun();
                break;
            case GameType.ColorBlockRun:
                Stop();
                break;
        }
    }

    private void Stop()
    {
        canMove = false;
        botAction.SetCanMove(false);
        botAction.SetMove(false);
    }

    private void OnCoolDown(ColorBlockCoolDownUpdateEvent e) => cooldownRemain = e.Time;

    /// <summary>A dead bot lies where it fell: the round signals would otherwise set its agent walking again.</summary>
    private void OnReady(ColorBlockRunReadyEvent e)
    {
        if (isDie)
            return;
        canMove = true;
        botAction.SetCanMove(true);
    }

    /// <summary>The agent is left to finish its walk, even onto a block that is about to fall.</summary>
    private void OnBlockDrop(BlockDropEvent e)
    {
        if (gameType is GameType.ColorBlockRun or GameType.ColorDrop)
            canMove = false;
    }

    private void OnDoneSpawnBlock(DoneSpawnBlockEvent e)
    {
        if (isDie)
            return;
        if (gameType == GameType.ColorDrop)
            SetTargetDrop();
        else if (gameType == GameType.ColorBlockRun && !isWin)
            SetTargetRun();
        else
            return;

        canMove = true;
        botAction.SetMove(true);
        botAction.SetCanMove(true);
        botAction.isOnDestination = false;
    }

    /// <summary>A bot that has died, and waits to go back to its pool, does not celebrate.</summary>
    private void OnGameWin(GameWinEvent e)
    {
        if (!isDie)
            SetWin();
    }

    private void SetWin()
    {
        (canMove, isWin) = (false, true);
        botAction.SetCanMove(false);
        botAction.SetMove(false);
        var turned = new Vector3(0f, Transform.LocalAngles.Y + HalfTurn, 0f);
        Transform
            .TweenLocalAngles(turned, WinTurnSeconds)
            .OwnedBy(this)
            .OnComplete(() => botAction.animator.SetTrigger(AnimatorParameters.WIN));
    }

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(ReturnSeconds);
        GameManager.Instance.objectPool.DestroyBotColorBlock(playerType, SceneObject);
    }
}
