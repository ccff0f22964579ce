using System.Globalization;
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>
/// What the two lava maps share: the sky of the level, naming the bots and handing out paths and start delays, bringing
/// bots and player in, and starting the bots when the count-down ends.
/// </summary>
public abstract class LavaMapControllerBase<T> : SerializedSingleton<T>
    where T : LavaMapControllerBase<T>
{
    private const float PathWinDelayStep = 0.5f;
    private const float BotEntryInterval = 0.25f;

    [Wired]
    public Transform posSpawnPlayer = null!;
    public List<PositionBotInMap> positionBotInMaps = [];
    public List<BotLava> bots = [];

    /// <summary>The win paths, keyed 0, 1, 2 and so on.</summary>
    public Dictionary<int, List<ItemPath>> pathsDict = [];

    /// <summary>The jump paths, keyed like <see cref="pathsDict"/>.</summary>
    public Dictionary<int, List<ItemPath>> pathsJumpDict = [];
    public List<PathParent> pathParent = [];

    /// <summary>The start delay of the next path bot; it grows as the bots are set up.</summary>
    public float waitTime;

    [Wired]
    public Sky daySky = null!;

    [Wired]
    public Sky nightSky = null!;

    protected abstract GameType ModeType { get; }

    /// <summary>How much longer each jump-path bot waits than the path bot before it.</summary>
    protected abstract float PathJumpDelayStep { get; }

    /// <summary>The levels, counted from 1, that this mode plays by day.</summary>
    protected abstract HashSet<int> DayLevels { get; }

    protected string MapName => SceneObject.Scene.Name;

    public override void Init() => RandomSkyBox();

    public void GameStartAction()
    {
        if (GameController.Instance.GetGameState != GameState.PreGame)
            BotStartBattle();
    }

    public void BotStartBattle()
    {
        foreach (var bot in bots)
        {
            bot.ActionControl.SetCanMove(true);
            bot.ActionControl.SetMove();
            bot.StartBattle();
        }
    }

    public Vector3 RandomBotPosition() => positionBotInMaps[Rng.Range(0, positionBotInMaps.Count)].Transform.Position;

    public abstract void OnReset();

    protected virtual void RandomSkyBox()
    {
        var level = GameManager.Instance.PlayerProfile.GetGameLevel(ModeType);
        Sky.Current = DayLevels.Contains(level + 1) ? daySky : nightSky;
        GameController.Instance.light.Intensity = 1f;
    }

    /// <summary>The player, to be switched on once the map is set up; none in a map loaded without its mode.</summary>
    protected abstract SceneObject? PlayerObject();

    protected abstract void StartCountDown(Action start);

    protected override void OnStart() => SetInfo();

    protected virtual void SetInfo()
    {
        CheckMarkers();
        StartCountDown(GameStartAction);
        SetUpBots();
        StartSequence(MapEntrance.BotsDropIn(bots, BotEntryInterval, bot => bot.ActionControl.SetIdle2()));
        StartSequence(MapEntrance.PlayerAppears(this, PlayerObject));
        foreach (var parent in pathParent)
            parent.SetObjectActive(false);
    }

    private void SetUpBots()
    {
        var names = GameHelper.GetListUnduplicated(bots.Count, GameManager.Instance.gameConfig.playerNames.Count);
        var key = 0;
        for (var i = 0; i < bots.Count; i++)
        {
            var bot = bots[i];
            bot.Init();
            bot.SetInfo();
            bot.SetName(names[i]);
            if (bot.botType == BotLavaType.PathWin)
                GivePath(bot, pathsDict, ref key, PathWinDelayStep);
            else if (bot.botType == BotLavaType.PathJump)
                GivePath(bot, pathsJumpDict, ref key, PathJumpDelayStep);
            bot.ActionControl.SetIdle2();
            bot.SetObjectActive(false);
        }
    }

    /// <summary>
    /// One running key serves both tables, in bot order. When the tables differ in size it can pass the end of the
    /// one that is read, and then it wraps round that one.
    /// </summary>
    private void GivePath(BotLava bot, Dictionary<int, List<ItemPath>> paths, ref int key, float delayStep)
    {
        bot.paths = paths[key % paths.Count];
        bot.waitTimeMove = waitTime;
        waitTime += delayStep;
        key = key + 1 == paths.Count ? 0 : key + 1;
    }

    /// <summary>A map that asks for more than it holds says so by name, rather than failing on the way.</summary>
    private void CheckMarkers()
    {
        var names = GameManager.Instance.gameConfig.playerNames.Count;
        if (bots.Count > names)
            Fail($"has {bots.Count} bots but there are only {names} bot names");
        if (bots.Exists(bot => bot.botType == BotLavaType.PathWin))
            CheckPaths(pathsDict, nameof(pathsDict));
        if (bots.Exists(bot => bot.botType == BotLavaType.PathJump))
            CheckPaths(pathsJumpDict, nameof(pathsJumpDict));
        if (positionBotInMaps.Count == 0 && bots.Exists(bot => !bot.IsPathBot))
            Fail($"has roaming bots but no {nameof(positionBotInMaps)}");
    }

    private void CheckPaths(Dictionary<int, List<ItemPath>> paths, string field)
    {
        if (paths.Count == 0)
            Fail($"has path bots but no {field}");
        for (var key = 0; key < paths.Count; key++)
        {
            if (!paths.ContainsKey(key))
                Fail($"{field} has no path {key.ToString(CultureInfo.InvariantCulture)}; its keys must run from 0");
        }
    }

    private void Fail(string problem) => throw new ContentException($"The lava map '{MapName}' {problem}.");
}
