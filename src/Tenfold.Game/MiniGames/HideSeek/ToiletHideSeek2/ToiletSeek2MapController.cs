/*
 * Drives one level of the brawl on top of ToiletMapBase, from choosing the sky to hiding the panel
 * on a win. OnStart sets up the monsters, fixes which bosses count, sets up the bots, hands
 * GameStartAction to the countdown panel and starts the timer behind IsEndTime. While enabled, it
 * passes soldier and boss deaths to CountEnemyDeath. EnemiesToKill rests on the two playing lists,
 * so a boss that is inactive at the start is not needed for the win.
 */
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// Runs a level of the toilet brawl: night on every third level, day otherwise; after 40 s every monster goes for the
/// player; the level is won when every monster and every boss is dead.
/// </summary>
public sealed class ToiletSeek2MapController : ToiletMapBase<ToiletSeek2MapController>
{
    private const int NightEvery = 3;
    private const float EndTimeStep = 8f;
    private const int EndTimeSteps = 5;

    public RawLevelToiletHideSeek2 levelData = null!;
    public List<BotToiletController> botToiletControllers = [];
    public Sequence? crtTimeCoundown;

    /// <summary>The bosses that take part: those in play when the level starts.</summary>
    public readonly List<BotToiletController> playingBosses = [];

    public bool IsEndTime { get; private set; }

    protected override int BotKillTime => levelData.BotKillTime;
    protected override int TotalBotKill => levelData.TotalBotKill;
    protected override int EnemiesToKill => playingSoldiers.Count + playingBosses.Count;

    /// <summary>
    /// Recounted on each read, unlike playingBosses, so it falls when a boss's object is switched
    /// off.
    /// </summary>
    public int BossesInPlay => botToiletControllers.Count(boss => boss.SceneObject.IsActiveInHierarchy);

    private static ToiletSeek2Controller Mode => Hub.toiletSeek2Controller;

    public override void Init()
    {
        var level = Mode.CurrentLevel;
        Log.Info($"Game level:{level}");
        // Levels 3, 6 and 9 leave no remainder and get the night; level 4 leaves 1 and gets the
        // day.
        var type = level % NightEvery == 0 ? SkyType.Nigh : SkyType.Day01;
        // Without an entry for this sky, both the current sky and the light stay as they were.
        if (GameManager.Instance.materialCollection.GetSky(type) is not { } sky)
            return;
        Sky.Current = sky.mat_sky;
        Hub.light.Intensity = sky.Indentify_light;
    }

    protected override void OnStart()
    {
        CheckMarkers();
        SetUpMonsters();
        playingBosses.Clear();
        playingBosses.AddRange(botToiletControllers.Where(boss => boss.SceneObject.IsActiveInHierarchy));
        SetUpBots();
        StartEntries();
        UIMainManager.Instance.countDownStartPanel.SetInfo(GameStartAction);
        // BotKillTime and TotalBotKill read levelData, which starts out null, so it is filled
        // before the pacing is reset.
        levelData = Mode.levelToiletSeekData;
        ResetPacing();
        IsEndTime = false;
        crtTimeCoundown = StartSequence(IeTimeCountDown());
    }

    protected override void OnWin()
    {
        Mode.panel.Hide();
        UIMainManager.Instance.JoyStick(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<SoldierDeadEvent>(SoldierDeadCallback);
        EventManager.Instance.AddListener<BossToiletDieEvent>(BossDieCallback);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stopped here so that a countdown still running cannot set IsEndTime on a disabled map.
        crtTimeCoundown?.Stop();
        crtTimeCoundown = null;
        EventManager.Instance.RemoveListener<SoldierDeadEvent>(SoldierDeadCallback);
        EventManager.Instance.RemoveListener<BossToiletDieEvent>(BossDieCallback);
    }

    private void SoldierDeadCallback(SoldierDeadEvent e) => CountEnemyDeath();

    private void BossDieCallback(BossToiletDieEvent e) => CountEnemyDeath();

    /// <summary>
    /// Five waits of 8 s make the 40 s. They run from OnStart, which does not wait for
    /// GameStartAction.
    /// </summary>
    private IEnumerator<Wait> IeTimeCountDown()
    {
        for (var i = 0; i < EndTimeSteps; i++)
            yield return Wait.Seconds(EndTimeStep);
        IsEndTime = true;
    }
}
