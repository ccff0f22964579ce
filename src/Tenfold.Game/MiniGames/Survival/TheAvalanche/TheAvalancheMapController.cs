/*
 * Prepares the level in OnStart, where SetUp empties the lists, fills in the racers and hands
 * GameStartAction to the countdown panel. That callback starts two sequences, the clock and the
 * spawner, whose handles are kept so that a win, a revive, a reset or the loss can stop them.
 * Events drive the rest: a win stops both, a slowdown stretches the pauses, and a revive starts
 * both afresh. The level's row must be in levelData before OnStart, since SetUp reads it.
 */
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// Runs one level of the avalanche on its slope: the racers, the start, the clock and its loss, the obstacles that
/// roll down at a pace that grows with the level, and the rockets that fall ahead of the player.
/// </summary>
public sealed partial class TheAvalancheMapController : Singleton<TheAvalancheMapController>
{
    /// <summary>
    /// SpawnPoint starts its ray half this far above the higher of the spawn line and the runner
    /// and casts twice this far, so it finds ground from 25 above that height to 75 below.
    /// </summary>
    private const float ProbeReach = 50f;
    private const float SlowestSpawn = 0.8f;
    private const float FirstSpawn = 2.2f;
    /// <summary>
    /// Levels per second of pause taken off: level 3 gives 2.2 - 3 / 5 = 1.6 s, and from level 7 on
    /// the pause stays at 0.8 s.
    /// </summary>
    private const float SpawnQuickening = 5f;
    private const float SpawnHalfWidth = 45f;
    private const float SlowDownExtraWait = 1f;
    /// <summary>
    /// TheAvalanche holds the same number for its lose screen; change both together, or the seconds
    /// offered and the seconds given differ.
    /// </summary>
    private const int ReviveSeconds = 20;
    private const int BotKinds = 4;
    private const float BotInterval = 0.15f;

    [Wired]
    public Transform posSpawnPlayer = null!;

    [Wired]
    public Transform posSpawnObstacles = null!;

    [Wired]
    public Transform startTransform = null!;

    [Wired]
    public Transform endTransform = null!;

    public RawLeveTheAvalanche? levelData;
    public List<PositionBotInMap> botSpawnPositions = [];
    /// <summary>
    /// Holds the obstacles now on the slope; SpawnObstacle adds to it, Unlist and Reset take away,
    /// and ObstacleWarnings reads it each frame in play.
    /// </summary>
    public readonly List<Obstacle> Obstacles = [];
    public readonly List<BotAvalanche> botAvalanches = [];
    public Sequence? crtCoutDown;
    public Sequence? crtSpawnObstacle;
    public PlayerController? player;
    public float waitSpawn;
    public int level;
    public Quaternion angleSlope = Quaternion.Identity;

    [Wired]
    public Transform followPlayer = null!;

    /// <summary>The sky of this slope.</summary>
    public SkyType skyType = SkyType.Day01;

    /// <summary>
    /// These counts are the exclusive upper bounds for the random picks in TakeObstacle, which
    /// casts the number straight to the enum: 16 members give 0 to 15. The enums must therefore
    /// stay numbered from zero without gaps.
    /// </summary>
    public int object1Lenght;
    public int obstaclePlaneLenght;
    public int obstacleBallLenght;
    public int obstacleLavaLeght;
    public int obstacleFruitLeght;

    /// <summary>
    /// Once set by the event it holds until the next SetUp; a revive does not clear it.
    /// </summary>
    public bool isSlowDown { get; set; }

    private static GameController Hub => GameController.Instance;
    private static ObjectPool Pool => GameManager.Instance.objectPool;
    private static IngameTheAvalanchePanel Panel => UIMainManager.Instance.ingameTheAvalanchePanel;
    private RawLeveTheAvalanche Row =>
        levelData ?? throw new ContentException($"{SceneObject.Name} was started without its level row.");

    public override void Init()
    {
        if (GameManager.Instance.materialCollection.GetSky(skyType) is { } sky)
        {
            Sky.Current = sky.mat_sky;
            Hub.light.Intensity = sky.Indentify_light;
        }
        // A shielded or fallen racer lets obstacles pass through.
        PhysicsWorld.IgnoreLayers(BuildConstants.Layers.AllyFall, BuildConstants.Layers.Obstacle);
    }

    /// <summary>Stops the clock and the spawner and returns every obstacle and racer, each once.</summary>
    public void Reset()
    {
        StopCountDown();
        StopSpawner();
        // Walking from the end keeps the index valid even if an obstacle unlists itself while it
        // is destroyed.
        for (var i = Obstacles.Count - 1; i >= 0; i--)
            Obstacles[i].Destroy();
        Obstacles.Clear();
        foreach (var bot in botAvalanches)
            Pool.DestroyBotAvalanche(bot.playerType, bot.SceneObject);
        botAvalanches.Clear();
    }

    /// <summary>An obstacle is off the slope; it is listed no more, whatever takes it from the pool next.</summary>
    public void Unlist(Obstacle obstacle) => Obstacles.Remove(obstacle);

    public void GameStartAction()
    {
        if (Hub.GetGameState != GameState.InGame)
            return;

        Log.Info("Game action!");
        crtCoutDown = StartSequence(CountDown(Row.Time));
        crtSpawnObstacle = StartSequence(Spawner());
        canSpawnRocket = true;
        timerSpawnRocket = 0f;
        foreach (var bot in botAvalanches)
        {
            // InReach asks for CanMove too, so obstacles are aimed at a bot only once it may run.
            bot.CanMove = true;
            bot.SetActiveSmoke();
        }
    }

    /// <summary>The pause between obstacles at a level: 2.2 s at first, shorter by 0.2 s a level, never under 0.8 s.</summary>
    public static float SpawnPause(int level) => MathF.Max(SlowestSpawn, FirstSpawn - level / SpawnQuickening);

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.AddListener<SlowdownObstacleEvent>(OnSlowDown);
        EventManager.Instance.AddListener<ReviveTheAvalanceEvent>(OnRevive);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.RemoveListener<SlowdownObstacleEvent>(OnSlowDown);
        EventManager.Instance.RemoveListener<ReviveTheAvalanceEvent>(OnRevive);
        // Reset leaves the rocket and its ring alone, so ReturnRocket has to follow it here.
        Reset();
        ReturnRocket();
    }

    protected override void OnStart()
    {
        object1Lenght = Enum.GetValues<Obstacle1>().Length;
        obstaclePlaneLenght = Enum.GetValues<ObstaclePlaneType>().Length;
        obstacleBallLenght = Enum.GetValues<ObstacleBallType>().Length;
        obstacleLavaLeght = Enum.GetValues<ObstacleLavaType>().Length;
        obstacleFruitLeght = Enum.GetValues<ObstacleFruitType>().Length;
        SetUp();
    }

    private void SetUp()
    {
        // If the ray meets nothing within reach, angleSlope keeps its earlier value, which is no
        // rotation at first.
        if (PhysicsWorld.Raycast(posSpawnObstacles.Position, -Vector3.UnitY, out var slope, ProbeReach))
            angleSlope = slope.Transform.Rotation;
        layerMask = BuildConstants.Masks.Ground;
        isSlowDown = false;
        player = Hub._playerController;
        level = Hub.theAvalanche.CurrentLevel;
        waitSpawn = SpawnPause(level);
        // Must come before SpawnBots, because it empties the list that SpawnBots fills.
        Reset();
        UIMainManager.Instance.countDownStartPanel.SetInfo(GameStartAction);
        hasRocket = RocketsAt(level, Row.HasRocket);
        SpawnBots();
        StartSequence(MapEntrance.BotsDropIn(botAvalanches, BotInterval, bot => bot.SetStopMove()));
        // The player is looked up when the sequence asks, not now, and a missing one gives null.
        StartSequence(MapEntrance.PlayerAppears(Hub, () => player?.SceneObject));
    }

    private void SpawnBots()
    {
        var names = GameManager.Instance.rawPlayerName.rawPlayerNames;
        var count = BotCount(names.Count);
        // BotCount never exceeds the number of names or start points, so a distinct index can be
        // drawn for each racer and both lookups below stay in range.
        var indices = GameHelper.GetListUnduplicated(count, names.Count);
        for (var i = 0; i < count; i++)
        {
            var kind = (PlayerType)Rng.Range(0, BotKinds);
            var at = botSpawnPositions[i].Transform.Position;
            var bot = Pool.InstantiateBotAvalanche(kind, at, Transform);
            bot.SetInfo(endTransform, names[indices[i]].Name);
            bot.SetObjectActive(false);
            botAvalanches.Add(bot);
        }
    }

    /// <summary>The row's racers, as many as there are start points and names; a row that asks for more is named.</summary>
    private int BotCount(int nameCount)
    {
        // A row asking for 12 with 8 start points and 20 names gets 8; a negative number gets 0.
        var count = Math.Clamp(Row.BotNum, 0, Math.Min(botSpawnPositions.Count, nameCount));
        if (count != Row.BotNum)
            Log.Notice(
                $"Avalanche level {Row.LevelID} asks for {Row.BotNum} racers, but {SceneObject.Name} has "
                    + $"{botSpawnPositions.Count} start points and there are {nameCount} names; {count} race."
            );
        return count;
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // The number is shown before each wait, so 20 seconds means 20 waits and 21 texts, from 20
        // down to 0. A start of zero or less shows once and goes straight to CheckLose.
        for (var left = seconds; ; left--)
        {
            Panel.SetText(left);
            if (left <= 0)
                break;
            yield return Wait.Seconds(1f);
        }
        Panel.SetTextEmpty();
        CheckLose();
    }

    /// <summary>The time is up: the lose screen opens, unless the level has already ended.</summary>
    public void CheckLose()
    {
        if (Hub.GetGameState != GameState.InGame)
            return;

        Panel.Hide();
        EventManager.Instance.Raise(new LosePanelShowEvent());
        StopSpawner();
    }

    private IEnumerator<Wait> Spawner()
    {
        // The first obstacle comes at once, also after a revive.
        SpawnObstacle();
        // Read once per run of the sequence, so a later change to waitSpawn counts only when the
        // spawner is started again. The slowdown flag is checked after each pause, turning 1.6 s
        // into 2.6 s.
        var pause = Wait.Seconds(waitSpawn);
        var extra = Wait.Seconds(SlowDownExtraWait);
        while (true)
        {
            yield return pause;
            if (isSlowDown)
                yield return extra;
            SpawnObstacle();
        }
    }

    private void OnGameWin(GameWinEvent e)
    {
        // Stopping the clock here keeps it from running on to CheckLose after the win.
        StopCountDown();
        StopSpawner();
        Hub._camController.Begin();
    }

    private void OnSlowDown(SlowdownObstacleEvent e) => isSlowDown = true;

    private void OnRevive(ReviveTheAvalanceEvent e)
    {
        // Both sequences are stopped before their successors start, so there are never two clocks
        // or two spawners; obstacles and racers already on the slope stay.
        StopCountDown();
        crtCoutDown = StartSequence(CountDown(ReviveSeconds));
        Hub.SetGameState(GameState.InGame);
        Panel.Show();
        UIMainManager.Instance.JoyStick(true);
        StopSpawner();
        crtSpawnObstacle = StartSequence(Spawner());
    }

    private void StopCountDown()
    {
        crtCoutDown?.Stop();
        crtCoutDown = null;
    }

    private void StopSpawner()
    {
        crtSpawnObstacle?.Stop();
        crtSpawnObstacle = null;
    }
}
