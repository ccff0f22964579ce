/*
 * Shows the toilet hunt's counters and runs its game clock. SetInfo fills and shows the panel,
 * then queues the countdown, whose callbacks print the time and, on expiry, ask the map controller
 * whether the level is lost. Bus events drive the rest: a monster's death updates the counters, a
 * win or the player's death hides the panel, and a revive restarts the clock from secondsLeft.
 * OnEnable makes a fresh countdown each time, so the clock has to be started after the panel is
 * enabled.
 */
using System.Globalization;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

/// <summary>The toilet hunt's panel: the counters and the game time, whose end with monsters left loses the level.</summary>
public sealed class InGameToiletSeekPanel : ToiletHudBase
{
    private const float TargetBarDelay = 1.1f;
    private const float TargetBarShow = 5f;

    [Wired]
    public Text timeTxt = null!;

    [Wired]
    public SceneObject targetBar = null!;

    public RawLevelToiletHideSeek? levelData;

    /// <summary>The time last shown; a stopped clock forgets it, but a revive after a fall gives it back.</summary>
    private int secondsLeft;

    public CountDownProcessPause gameTimeCountDown { get; private set; } = new();

    protected override GameType Mode => GameType.ToiletHideSeek;
    protected override string RunFlashPlacement => "run_flash_toilet_seek";
    protected override string EnemyPrefix => "Toilets\n";
    protected override string AllyPrefix => "Player\n";

    protected override bool IsRunFlashSpent
    {
        get => Profile.IsFreeRunFlashToiletSeek;
        set => Profile.IsFreeRunFlashToiletSeek = value;
    }

    /// <summary>
    /// The bot count includes the player: the mode passes the map's bots plus one, so 3 bots arrive
    /// here as 4.
    /// </summary>
    public void SetInfo(RawLevelToiletHideSeek data, int enemyCount, int botCount)
    {
        UIMainManager.Instance.bonusItemPanel.SetInfo();
        Fill(enemyCount, botCount);
        levelData = data;
        // Showing comes before the clock because enabling the panel replaces the countdown;
        // StartGameTime then waits for the frame's end and launches whichever one is current.
        Show();
        StartSequence(StartGameTime(data.GameTime));
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        targetBar.SetActive(false);
        StartSequence(ShowTargetBar());
    }

    public override void OnOutAnimationFinish()
    {
        base.OnOutAnimationFinish();
        UIMainManager.Instance.bonusItemPanel.SetInfo();
        // Hiding alone does not stop the clock. The win callback terminates it directly, but the
        // player's death only hides the panel and relies on this step.
        StartSequence(EndGameTime());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        gameTimeCountDown = new CountDownProcessPause();
        gameTimeCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
        var bus = EventManager.Instance;
        bus.AddListener<SoldierDeadEvent>(SoldierDeadCallback);
        bus.AddListener<ReviveToiletSeekEvent>(ReviveCallback);
        bus.AddListener<GameWinEvent>(GameWinCallback);
        bus.AddListener<PlayerDieEvent>(PlayerDieCallback);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // These come off the same instance that OnEnable subscribed to, as nothing replaces it in
        // between.
        gameTimeCountDown.TimeUpdateCallback -= OnCoolDownUpdate;
        gameTimeCountDown.TerminateCallback -= OnCoolDownFinished;
        var bus = EventManager.Instance;
        bus.RemoveListener<SoldierDeadEvent>(SoldierDeadCallback);
        bus.RemoveListener<ReviveToiletSeekEvent>(ReviveCallback);
        bus.RemoveListener<GameWinEvent>(GameWinCallback);
        bus.RemoveListener<PlayerDieEvent>(PlayerDieCallback);
    }

    private void OnCoolDownUpdate(int current)
    {
        // Only the stored value is held at 0 or above: an update of -1 would print as -1, yet take
        // nothing from a later revive.
        secondsLeft = Math.Max(0, current);
        timeTxt.Value = current.ToString(CultureInfo.InvariantCulture);
    }

    private void OnCoolDownFinished()
    {
        // The clock can end when play is over or the map is gone, and then there is no level to
        // judge.
        if (!IsInGame || !ToiletSeekMapController.Instance.Exists())
            return;
        if (ToiletSeekMapController.Instance.CheckGameOver())
            UIMainManager.Instance.losePanel.SetInfo();
    }

    private void SoldierDeadCallback(SoldierDeadEvent e) => OnEnemyDead();

    /// <summary>
    /// A revive after a fall brings the panel back. Its seconds come on top of the time that was left, as the lose
    /// panel's offer reads, so a fall early in the level is not punished with a short clock.
    /// </summary>
    private void ReviveCallback(ReviveToiletSeekEvent e)
    {
        if (!IsVisible())
            Show();
        // With 40 seconds left and 30 configured, the new clock starts at 70; after running down
        // to 0 it starts at 30.
        StartSequence(StartGameTime(secondsLeft + GameManager.Instance.gameConfig.toiletSeekGameTime));
    }

    private void GameWinCallback(GameWinEvent e)
    {
        // Wins are announced on a shared bus, so the running mode decides whether this one
        // concerns the panel.
        if (Hub.GetGameType != GameType.ToiletHideSeek)
            return;
        gameTimeCountDown.Terminate();
        Hide();
    }

    private void PlayerDieCallback(PlayerDieEvent e) => Hide();

    private IEnumerator<Wait> StartGameTime(int seconds)
    {
        yield return Wait.EndOfFrame;
        gameTimeCountDown.SetInfo(seconds, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(gameTimeCountDown);
    }

    private IEnumerator<Wait> EndGameTime()
    {
        yield return Wait.EndOfFrame;
        gameTimeCountDown.Terminate();
    }

    private IEnumerator<Wait> ShowTargetBar()
    {
        yield return Wait.Seconds(TargetBarDelay);
        yield return Wait.Seconds(TargetBarShow);
        targetBar.SetActive(true);
    }
}
