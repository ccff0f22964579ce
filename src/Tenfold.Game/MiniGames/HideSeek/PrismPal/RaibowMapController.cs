using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Soldiers;
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// Runs one rainbow level in its map: it sets the monsters and bots up, lets them in, and paces the sending of bots for
/// items, the setting of monsters on bots and the ad break. It points the guiding arrow and answers the actors' queries.
/// </summary>
public sealed class RaibowMapController : Singleton<RaibowMapController>
{
    public const float DefaultYPosDirection = -15.5f;

    /// <summary>The extra-items reward puts this many at the first monster way-points.</summary>
    public const int MoreBoxCount = 10;

    private const float BotInterval = 0.15f;
    private const float ShadowLift = 0.03f;
    private const int BotLooks = 5;
    private const int LeastDx = -4,
        MostDx = 4,
        LeastDz = 3,
        MostDz = 8;
    private const int SendForItem = 2;

    public SkyType SkyType;

    /// <summary>The map's own sky, for a kind that the collection does not configure.</summary>
    public Sky? sky;

    [Wired]
    public Transform posSpawnPlayer = null!;

    [Wired]
    public DirectionSupport directionSupport = null!;

    [Wired]
    public SceneObject targetZone = null!;

    [Wired]
    public SceneObject mapGo = null!;

    [Wired]
    public SceneObject targetObject = null!;

    [Wired]
    public SceneObject posMoster = null!;

    [Wired]
    public SceneObject posBot = null!;

    [Wired]
    public GridController gridController = null!;

    public List<Soldier> soliders = [];
    public List<MonsterYellow> monsterYellows = [];
    public List<PositionMonsterInMap> positionMonsterInMaps = [];
    public List<PositionBotInMap> positionBotInMaps = [];
    public List<Bot> bots = [];
    public List<ObjectTarget> objectTargets = [];
    public float yPosDirection = DefaultYPosDirection;

    public RawLevelRaibow levelData = null!;
    public float mediumFindTargetObjectTime;
    public float mediumMonsterKillBotTime;
    public float adsBreakTimer;
    public float timerBot;
    public float timerMosterKillBot;
    public ShadowFollow? shadownFollow;

    /// <summary>The start count-down has ended: the player can move, and the monsters hunt.</summary>
    public bool isStarted;

    /// <summary>The extra items of the reward; they belong to the pool and go back to it with the map.</summary>
    private readonly List<ObjectTarget> extraTargets = [];

    private static GameController Hub => GameController.Instance;
    private static PrismPalController Mode => (PrismPalController)Hub.Mode;
    private static ObjectPool Pool => GameManager.Instance.objectPool;

    /// <summary>The stacking unit of this level's kind of item.</summary>
    public float TargetHeight => objectTargets.Count > 0 ? objectTargets[0].GetHeight() : 0f;

    public override void Init() => RandomSkyBox();

    /// <summary>The configured sky of its kind, or else the map's own.</summary>
    public void RandomSkyBox()
    {
        if (GameManager.Instance.materialCollection.GetSky(SkyType) is { } configured)
        {
            Hub.light.Intensity = configured.Indentify_light;
            Sky.Current = configured.mat_sky;
        }
        else if (sky is not null)
        {
            Sky.Current = sky;
        }
    }

    /// <summary>The level's set-up, on the map's first frame.</summary>
    public void SetInfo()
    {
        levelData = Mode.levelData;
        CheckAuthoring();
        Ui.countDownStartPanel.SetInfo(GameStartAction);
        directionSupport.yPos = yPosDirection;
        posBot.SetActive(false);
        posMoster.SetActive(false);
        targetObject.SetActive(true);
        mapGo.SetActive(true);
        targetZone.SetActive(true);
        mediumFindTargetObjectTime = levelData.BotFindTime / levelData.TotalBotTargetObject;
        mediumMonsterKillBotTime = levelData.TotalBotDie == 0 ? 0f : levelData.TotalBotDieTime / levelData.TotalBotDie;
        SetUpMonsters();
        SetUpBots();
        StartSequence(MapEntrance.BotsDropIn(bots, BotInterval, bot => bot.ActionControl.SetMove(false)));
        StartSequence(MapEntrance.PlayerAppears(Hub, () => Hub._playerController?.SceneObject));
        shadownFollow = Pool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(Hub._playerController!.Transform, yPosDirection + ShadowLift);
        Ui.inGameRaibowPanel.SetActiveBotItem(bots.Count);
    }

    public void GameStartAction()
    {
        Log.Info("Start Game!!!");
        if (Hub.GetGameState != GameState.InGame)
            return;
        isStarted = true;
        BotStartBattle();
    }

    public void BotStartBattle()
    {
        foreach (var bot in bots)
        {
            bot.ActionControl.SetCanMove(true);
            bot.ActionControl.ChangeStateAnim(0);
            bot.StartBattle();
        }
    }

    /// <summary>The nearest free item to the player, the earlier one on a tie; the drop zone when none is free.</summary>
    public Transform GetTargetObjectNearestPlayer()
    {
        var player = Hub._playerController!.Transform.Position;
        ObjectTarget? best = null;
        var bestDistance = float.MaxValue;
        foreach (var target in objectTargets)
        {
            if (!target.IsFree)
                continue;
            var distance = Vector3.Distance(player, target.Transform.Position);
            if (distance < bestDistance)
                (best, bestDistance) = (target, distance);
        }
        return best?.Transform ?? gridController.trans;
    }

    public Vector3 RandomBotPosition() => positionBotInMaps[Rng.Range(0, positionBotInMaps.Count)].Transform.Position;

    public Vector3 RandomMonsterPos() =>
        positionMonsterInMaps[Rng.Range(0, positionMonsterInMaps.Count)].Transform.Position;

    /// <summary>A free item's place, drawn at random; the zero vector when none is left.</summary>
    public Vector3 GetPositonObjectTarget()
    {
        objectTargets.ShuffleList();
        foreach (var target in objectTargets)
        {
            if (target.canPick && target.CheckActive())
                return target.Transform.Position;
        }
        return Vector3.Zero;
    }

    /// <summary>Freezes every bot and walking monster.</summary>
    public void Reset()
    {
        foreach (var bot in bots)
            bot.ActionControl.SetCanMove(false);
        foreach (var soldier in soliders)
            soldier.ActionControl.SetCanMove(false);
    }

    /// <summary>Parks the walking monsters in the pool of the kind chosen in the options console, and forgets them.</summary>
    public void DestroyMonster()
    {
        var kind = HackManager.Instance.enemy;
        foreach (var soldier in soliders)
            Pool.DestroySoldierRaibow(kind, soldier.SceneObject);
        soliders.Clear();
    }

    public void ResetAdsBreakTime() => adsBreakTimer = 0f;

    /// <summary>Sends the first idle, empty-handed bot for an item.</summary>
    public void SetBotMoveToTargetObject()
    {
        bots.ShuffleList();
        foreach (var bot in bots)
        {
            if (bot.IsDie() || bot.ActionControl.HasBox)
                continue;
            bot.ActionControl.MoveDestinationCount = SendForItem;
            return;
        }
    }

    /// <summary>Sets a monster on a living bot. Only a monster that is out and alive is drawn, so the hunt is taken up.</summary>
    public void SetMosterKillBot()
    {
        if (soliders.Count == 0)
            return;
        soliders.ShuffleList();
        var hunters = 0;
        foreach (var soldier in soliders)
        {
            if (IsHunting(soldier))
                hunters++;
        }
        if (hunters == 0)
            return;
        var drawn = Rng.Range(0, hunters);
        bots.ShuffleList();
        var prey = bots.Find(bot => !bot.IsDie() && bot.SceneObject.IsActiveInHierarchy);
        if (prey is null)
            return;
        foreach (var soldier in soliders)
        {
            if (!IsHunting(soldier) || drawn-- > 0)
                continue;
            soldier.TargetEnemy = prey;
            return;
        }
    }

    protected override void OnStart() => SetInfo();

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GameWinEvent>(WinCallback);
        EventManager.Instance.AddListener<RewardItemEvent>(RewardItemEventCallback);
    }

    /// <summary>The map is going: the shadow and the reward's extra items go back to their pools.</summary>
    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<GameWinEvent>(WinCallback);
        EventManager.Instance.RemoveListener<RewardItemEvent>(RewardItemEventCallback);
        if (shadownFollow.Exists())
            Pool.DestroyShadownFollow(shadownFollow!.SceneObject);
        shadownFollow = null;
        foreach (var extra in extraTargets)
        {
            if (!extra.Exists())
                continue;
            extra.Transform.SetParent(null);
            Pool.DestroyTargetObject(extra.objectType, extra.SceneObject);
        }
        extraTargets.Clear();
    }

    protected override void OnFrame()
    {
        if (Hub.GetGameState == GameState.PreGame || levelData is null)
            return;
        Mode.CheckQuota();
        PaceAdBreak();
        if (
            Mode.objectTargetBotCount < levelData.TotalBotTargetObject
            && PacingClock.Tick(ref timerBot, mediumFindTargetObjectTime, Time.Delta)
        )
            SetBotMoveToTargetObject();
        // The clock runs through the count-down; the monsters themselves hold off until it ends.
        if (
            Mode.botDieCount < levelData.TotalBotDie
            && PacingClock.Tick(ref timerMosterKillBot, mediumMonsterKillBotTime, Time.Delta)
        )
            SetMosterKillBot();
        if (Hub._playerController is not null)
            directionSupport.target = GetTargetObjectNearestPlayer();
    }

    private static UIMainManager Ui => UIMainManager.Instance;

    private static bool IsHunting(Soldier soldier) => soldier.SceneObject.IsActiveInHierarchy && !soldier.IsDie();

    private void PaceAdBreak()
    {
        if (
            !Providers.IsOnline
            || Hub._playerController is not { } player
            || player.LifeState == PlayerBehaviourType.Die
        )
            return;
        adsBreakTimer += Time.Delta;
        if (adsBreakTimer < GameManager.Instance.gameConfig.adsBreakTime)
            return;
        adsBreakTimer = 0f;
        Log.Info("Show inter!!");
        Ui.adBreakPanel.SetInfo();
    }

    /// <summary>What a level asks of its map, checked before anything is drawn from it.</summary>
    private void CheckAuthoring()
    {
        var names = GameManager.Instance.gameConfig.playerNames.Count;
        var where = $"Map '{SceneObject.Scene?.Name}' at rainbow level {levelData.LevelID}";
        if (positionBotInMaps.Count == 0 || positionMonsterInMaps.Count == 0)
            throw new ContentException($"{where} has no bot or monster way-points.");
        if (positionMonsterInMaps.Count < MoreBoxCount)
            throw new ContentException($"{where} needs {MoreBoxCount} monster way-points for the extra items.");
        if (bots.Count + levelData.BotAddCount > names)
            throw new ContentException($"{where} asks for more bots than there are {names} bot names.");
        if (objectTargets.Count < levelData.TotalTargetObject - levelData.TotalBotTargetObject)
            throw new ContentException($"{where} has too few items for its quota of {levelData.TotalTargetObject}.");
        if (levelData.TotalBotTargetObject < 0 || levelData.TotalBotDie < 0)
            throw new ContentException($"{where} has a negative cap.");
    }

    private void SetUpMonsters()
    {
        foreach (var soldier in soliders)
        {
            if (!soldier.SceneObject.IsActiveInHierarchy)
                continue;
            soldier.StartAsEnemy();
        }
        foreach (var monster in monsterYellows)
        {
            if (!monster.SceneObject.IsActiveInHierarchy)
                continue;
            var cone = Pool.InstantiateEnemyVision(Vector3.Zero);
            monster.SetInfo(positionMonsterInMaps, cone);
            var at = monster.Transform.Position;
            cone.SetInfo(monster.Transform, new Vector3(at.X, yPosDirection, at.Z), monster);
        }
    }

    private void SetUpBots()
    {
        var names = GameHelper.GetListUnduplicated(
            bots.Count + levelData.BotAddCount,
            GameManager.Instance.gameConfig.playerNames.Count
        );
        for (var i = 0; i < levelData.BotAddCount; i++)
        {
            var type = (PlayerType)Rng.Range(0, BotLooks);
            var dx = Rng.Range(LeastDx, MostDx);
            var dz = Rng.Range(LeastDz, MostDz);
            var bot = Pool.InstantiateBot(type, posSpawnPlayer.Position + new Vector3(dx, 0f, dz));
            bot.Transform.SetParent(Transform);
            bots.Add(bot);
        }
        Log.Info($"listName:{names.Count}");
        for (var i = 0; i < bots.Count; i++)
            bots[i].WaitOffstage(names[i]);
    }

    private void WinCallback(GameWinEvent e)
    {
        Reset();
        foreach (var bot in bots)
        {
            if (!bot.IsDie())
                bot.ActionControl.SetWin();
        }
    }

    /// <summary>The extra-items reward: ten more of the level's kind, at the first monster way-points.</summary>
    private void RewardItemEventCallback(RewardItemEvent e)
    {
        if (e.RewardType != RewardItemType.MoreBox)
            return;
        for (var i = 0; i < MoreBoxCount; i++)
        {
            var target = Pool.InstantiateTargetObject(
                levelData.ObjectTargetType,
                positionMonsterInMaps[i].Transform.Position
            );
            target.Transform.SetParent(Transform);
            extraTargets.Add(target);
        }
    }
}
