using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// The rainbow game: the player and the bots carry items into a drop zone while monsters hunt them; enough deliveries
/// win the level. The remote configuration chooses one of the level tables, and with it the list of maps.
/// </summary>
public sealed class PrismPalController : MiniGameParent, IActorMap, IDropZone, ICarryZone
{
    /// <summary>The table, and scene list, played when the remote configuration names none that we have.</summary>
    public const int DefaultLevelData = 1;

    /// <summary>Deliveries into the zone this level, by the player and the bots together.</summary>
    public int objectTargetCount;

    /// <summary>The delivery quota of this level.</summary>
    public int totalObjectTargetFind;

    /// <summary>Deliveries by bots this level.</summary>
    public int objectTargetBotCount;

    /// <summary>Bots that died this level.</summary>
    public int botDieCount;

    public RawLevelRaibow levelData = null!;

    private static readonly LoseScreen CaughtLose = new(IsDeath: true, ReportsLevel: true);

    private bool isWon;
    private GameWinEvent? winEvent;

    /// <summary>Everything sent into the zone this level, in the order it was sent, so each takes the next slot.</summary>
    public List<ICarryItem> objectTargets { get; } = [];

    public override ICarryZone? CarryZone => this;

    public override LoseScreen LoseScreen => CaughtLose;

    public int GetTotalBotDie => levelData.TotalBotDie;
    public int GetObjectTargetCount => objectTargetCount;
    public int GetTotalTargetObjectBotFind => levelData.TotalBotTargetObject;
    public RawLevelRaibow LevelData => levelData;

    /// <summary>The level table in play: the configured one, or the default when the configuration names none.</summary>
    public static int LevelDataKey
    {
        get
        {
            var manager = GameManager.Instance;
            var key = manager.gameConfig.rainbow_levelData;
            return key >= 1 && manager.raibowLevelDataDict.ContainsKey(key) ? key : DefaultLevelData;
        }
    }

    public static RawLevelRaibowData LevelTable =>
        GameManager.Instance.raibowLevelDataDict.GetValueOrDefault(LevelDataKey)
        ?? throw new ContentException($"The rainbow game has no level table {LevelDataKey}.");

    public Transform Holder => Map.Transform;

    protected override int LevelCount => LevelTable.rawLevelRaibows.Count;

    protected override string MapName => GameManager.Instance.SceneDatas.GetScene(GameType.PrismPal, LevelDataKey - 1);

    private static RaibowMapController Map => RaibowMapController.Instance;
    private static InGameRaibowPanel Panel => Ui.inGameRaibowPanel;

    /// <summary>Loads the row in turn: from the menu and for the lose panel's retry.</summary>
    public void PrismPalLoadLevel() => LoadLevel();

    public override IEnumerator<Wait> LoadLevelMap()
    {
        var steps = base.LoadLevelMap();
        levelData = LevelTable.rawLevelRaibows[ChooseLevel() % LevelCount];
        while (steps.MoveNext())
            yield return steps.Current;
    }

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        Log.Info("Up load rainbow map complete!!!");
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        OnReset();
        Log.Info("Load map complete!!!");
        totalObjectTargetFind = levelData.TotalTargetObject;
        Panel.SetInfo(levelData);
        var player = PlacePlayer(Map.posSpawnPlayer.Position);
        player.Transform.Rotation = Map.posSpawnPlayer.Rotation;
        TrackPlayLevel();
    }

    public override void OnReset()
    {
        ResetStage();
        foreach (var item in objectTargets)
        {
            if (item.Transform.Exists())
                item.Transform.SceneObject.Destroy();
        }
        objectTargets.Clear();
        Panel.OnReset();
        (objectTargetCount, objectTargetBotCount, botDieCount, isWon) = (0, 0, 0, false);
    }

    public override void OnHome()
    {
        base.OnHome();
        if (gameController._playerController is not { } player)
            return;
        player.SetPlayerInpart(false);
        GameManager.Instance.objectPool.DestroyPlayerRaibow(Profile.CharacterSpecialType, player.SceneObject);
        gameController._playerController = null;
    }

    /// <summary>A loss on a ride leaves the camera on the rider's head; the retried level needs the orbit back.</summary>
    public override void Retry()
    {
        gameController._camController.cameraMovement.ResetCam();
        base.Retry();
    }

    public override void OnDeclined()
    {
        if (RaibowMapController.Instance.Exists())
            Map.Reset();
    }

    public override bool OnRevived(LosePanel losePanel)
    {
        losePanel.RaiseReviveRainbowEvent();
        return true;
    }

    /// <summary>The stacking unit: the first landed item's, or the level's own kind's before anything has landed.</summary>
    public float GetHeight() => objectTargets.Count > 0 ? objectTargets[0].GetHeight() : Map.TargetHeight;

    public Vector3 GetPositonInZone(int index, float height) => Map.gridController.GetPositonInZone(index, height);

    public bool BotCanFindTargetObject() => objectTargetBotCount < levelData.TotalBotTargetObject;

    public bool CanKillBot() => botDieCount < levelData.TotalBotDie;

    public Vector3 ZonePosition => Map.gridController.Transform.Position;

    public Vector3 GetPositonObjectTarget() => Map.GetPositonObjectTarget();

    public Vector3 NextDropPosition() => GetPositonInZone(objectTargets.Count, GetHeight());

    public void CountBotDelivery() => objectTargetBotCount++;

    public Vector3 RandomBotPosition() => Map.RandomBotPosition();

    public Vector3 RandomMonsterPos() => Map.RandomMonsterPos();

    public bool IsHuntOpen => Map.Exists() && Map.isStarted;

    protected override void ClosePanels() => Ui.countDownStartPanel.Hide();

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PutObjectTargetEvent>(OnPutObjectTarget);
        EventManager.Instance.AddListener<BotDieEvent>(OnBotDie);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PutObjectTargetEvent>(OnPutObjectTarget);
        EventManager.Instance.RemoveListener<BotDieEvent>(OnBotDie);
    }

    /// <summary>
    /// Wins once the quota is met, once a level and only in play: never behind a lose panel or after a win. The map asks
    /// again every frame of play, so that a quota that bots met while the player lay dead wins when he is back.
    /// </summary>
    public void CheckQuota()
    {
        if (objectTargetCount < totalObjectTargetFind || isWon || gameController.GetGameState != GameState.InGame)
            return;
        isWon = true;
        Win();
    }

    private void OnPutObjectTarget(PutObjectTargetEvent e)
    {
        objectTargetCount += e.Count;
        CheckQuota();
    }

    private void Win()
    {
        Log.Info("Game win!");
        gameController.SetGameState(GameState.PreGame);
        Ui.joystickMove.ResetStick();
        EventManager.Instance.Raise(winEvent ??= new GameWinEvent());
        if (gameController._playerController is not { } player)
            return;
        player.SetWin();
        player.playerBehaviour.RotateWin(() =>
        {
            player.SetAnimation(AnimatorParameters.WIN);
            gameController._camController.SetActiveCameraWin();
        });
    }

    private void OnBotDie(BotDieEvent e) => botDieCount++;
}
