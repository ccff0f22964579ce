using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Frontend;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>
/// Runs one level of the hunt in its map: lays out boxes and bots, sends a bot for a box at the level's pace, and
/// counts the bots caught and the boxes delivered until one side has won.
/// </summary>
public sealed class RainbowHuntMapController : Singleton<RainbowHuntMapController>
{
    private const int BotKinds = 5;

    [Wired]
    public GridController gridController = null!;

    [Wired]
    public Transform posSpawnPlayer = null!;

    public SceneObject? light;
    public List<Transform> posSpawnBots = [];
    public List<Transform> posObjectTargets = [];

    /// <summary>The height of the blob shadow under the player: the map's floor.</summary>
    public float yPosDirection = 0.03f;

    public RawLevelRaibowHunt levelData = null!;
    public readonly List<BotRainbowHunt> bots = [];
    public readonly List<ObjectTarget> objectTargets = [];
    public int totalBot;
    public int totalKill;
    public int objectTargetBotFindCount;
    public float botFindObjectTimer;
    public ShadowFollow? shadownFollow;

    private readonly List<BotRainbowHunt> celebrating = [];
    private GameWinEvent? gameWinEvent;
    private bool hasWon;

    public int GetObjectTargetCount => objectTargetBotFindCount;

    private static GameController Hub => GameController.Instance;
    private static ObjectPool Pool => GameManager.Instance.objectPool;
    private static bool IsInGame => Hub.GetGameState == GameState.InGame;

    public override void Init()
    {
        light?.SetActive(false);
        if (GameManager.Instance.materialCollection.GetSky(SkyType.Day01) is { } sky)
        {
            Sky.Current = sky.mat_sky;
            Hub.light.Intensity = sky.Indentify_light;
        }
    }

    public Vector3 RandomBotPosition() => posSpawnBots[Rng.Range(0, posSpawnBots.Count)].Position;

    public void SetShadowFollow(Transform player)
    {
        shadownFollow ??= Pool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(player, yPosDirection);
    }

    /// <summary>Whether the clock's end may still cost the level.</summary>
    public bool CheckGameOver() => IsInGame && bots.Count > 0;

    public void OnReset() => (totalBot, objectTargetBotFindCount, botFindObjectTimer) = (0, 0, 0f);

    /// <summary>Checks that the markers and names suffice for the row before drawing any of them.</summary>
    public static void CheckRow(RawLevelRaibowHunt row, string map, int boxMarkers, int botMarkers, int names)
    {
        Require(row.TotalTargetObject, boxMarkers, "boxes", "box markers");
        Require(row.TotalBot, botMarkers, "bots", "bot markers");
        Require(row.TotalBot, names, "bots", "bot names");

        void Require(int asked, int available, string what, string of)
        {
            if (asked > available)
                throw new ContentException(
                    $"Rainbow hunt level {row.LevelID} asks for {asked} {what} on {map}, which has only {available} {of}."
                );
        }
    }

    public void SetInfo()
    {
        levelData = Hub.rainbowHuntController.levelData;
        var names = GameManager.Instance.gameConfig.playerNames;
        CheckRow(
            levelData,
            Hub.rainbowHuntController.currentMap,
            posObjectTargets.Count,
            posSpawnBots.Count,
            names.Count
        );
        (totalBot, totalKill, hasWon) = (levelData.TotalBot, levelData.KillBot, false);

        foreach (var index in GameHelper.GetListUnduplicated(levelData.TotalTargetObject, posObjectTargets.Count))
        {
            var at = posObjectTargets[index].Position;
            var box = Pool.InstantiateTargetObject(levelData.ObjectTargetType, at, Transform);
            box.cachePos = at;
            objectTargets.Add(box);
        }

        var markers = GameHelper.GetListUnduplicated(totalBot, posSpawnBots.Count);
        var nameIndices = GameHelper.GetListUnduplicated(totalBot, names.Count);
        for (var i = 0; i < totalBot; i++)
        {
            var kind = (PlayerType)Rng.Range(0, BotKinds);
            var bot = Pool.InstantiateBotRaibowHunt(kind, posSpawnBots[markers[i]].Position);
            bot.SetInfo(kind, names[nameIndices[i]], RandomBotPosition());
            bots.Add(bot);
            bot.Transform.SetParent(Transform);
        }

        UIMainManager.Instance.selectMonsterPanel.Show();
        UIMainManager.Instance.inGameRaibowHuntPanel.SetInfo();
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<BotHuntDieEvent>(BotHuntDieCallback);
        EventManager.Instance.AddListener<PutObjectTargetRainbowHuntEvent>(PutObjectTargetCallback);
        EventManager.Instance.AddListener<ReviveRaibowHuntEvent>(ReviveCallback);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<BotHuntDieEvent>(BotHuntDieCallback);
        EventManager.Instance.RemoveListener<PutObjectTargetRainbowHuntEvent>(PutObjectTargetCallback);
        EventManager.Instance.RemoveListener<ReviveRaibowHuntEvent>(ReviveCallback);
        if (shadownFollow.Exists())
            Pool.DestroyShadownFollow(shadownFollow.SceneObject);
        shadownFollow = null;
        ReturnBots();
    }

    protected override void OnStart() => SetInfo();

    protected override void OnFrame()
    {
        if (PacingClock.Tick(ref botFindObjectTimer, levelData.BotFindObjectTime, Time.Delta))
            SetBotMoveToTargetObject();

        // A quota reached while the level stood still (behind the lose screen) wins once play is back.
        TryWin();
    }

    /// <summary>Sends one free, living bot for a box; with no box left to fetch, the bot keeps its own way.</summary>
    private void SetBotMoveToTargetObject()
    {
        bots.ShuffleList();
        var bot = bots.Find(static each => !each.IsDie() && !each.HasBox);
        if (bot is null || !TryGetPositonObjectTarget(out var target))
            return;

        bot.targetPosition = target;
    }

    private bool TryGetPositonObjectTarget(out Vector3 position)
    {
        objectTargets.ShuffleList();
        var box = objectTargets.Find(static each => each.canPick && each.CheckActive());
        position = box?.Transform.Position ?? Vector3.Zero;
        return box is not null;
    }

    private void BotHuntDieCallback(BotHuntDieEvent e)
    {
        totalKill--;
        TryWin();
    }

    /// <summary>The player's win: once a level, and only in play.</summary>
    private void TryWin()
    {
        if (!hasWon && totalKill <= 0 && IsInGame && Hub._playerController is { } player)
            Win(player);
    }

    /// <summary>Kept out of <see cref="TryWin"/>: a closure is made on entry to the method whose local it holds, so there it would be made every frame.</summary>
    private void Win(Actors.Player.PlayerController player)
    {
        hasWon = true;
        UIMainManager.Instance.joystickMove.ResetStick();
        Hub.SetGameState(GameState.PreGame);
        player.SetWin();
        player.playerBehaviour.RotateWin(() =>
        {
            player.SetAnimation(AnimatorParameters.WIN);
            Hub._camController.SetActiveCameraWin();
        });
        EventManager.Instance.Raise(gameWinEvent ??= new GameWinEvent());
    }

    private void PutObjectTargetCallback(PutObjectTargetRainbowHuntEvent e)
    {
        objectTargetBotFindCount++;
        if (objectTargetBotFindCount < levelData.TotalTargetObject || !IsInGame || hasWon)
            return;

        UIMainManager.Instance.losePanel.SetInfo();
        SetAnimBotWin();
    }

    private void SetAnimBotWin()
    {
        foreach (var bot in bots)
        {
            if (bot.IsDie() || !bot.SceneObject.IsActiveInHierarchy)
                continue;

            bot.SetWin();
            celebrating.Add(bot);
        }
    }

    /// <summary>A revive lets the bots that celebrated roam again; the counts stay as they were.</summary>
    private void ReviveCallback(ReviveRaibowHuntEvent e)
    {
        foreach (var bot in celebrating)
        {
            if (!bot.IsDie())
                bot.Roam();
        }
        celebrating.Clear();
    }

    private void ReturnBots()
    {
        foreach (var bot in bots)
        {
            // A carried box stays with the map rather than leaving with its bot.
            bot.objectTarget?.Transform.SetParent(Transform);
            if (bot.Exists() && bot.SceneObject.IsActiveInHierarchy)
                Pool.DestroyBotRaibowHunt(bot.playerType, bot.SceneObject);
        }
        bots.Clear();
        celebrating.Clear();
    }
}
