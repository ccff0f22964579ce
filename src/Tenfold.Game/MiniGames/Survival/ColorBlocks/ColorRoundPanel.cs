using System.Globalization;
using Tenfold.Game.Frontend.Results;
using Tenfold.Game.Frontend.Widgets;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// The in-play panel that both colour games share: it plays the ready-and-go, runs the round clock whose end makes
/// the map drop its blocks, shows the announced colour by name and bar, names each bot that dies and offers the run
/// flash. Its object stays switched on while hidden, so that it hears the rounds between levels.
/// </summary>
public abstract class ColorRoundPanel : BaseUI, IColorPanel
{
    private const float ReadySeconds = 0.5f;
    private const float ReadySoundSeconds = 1.7f;
    private const float GoSeconds = 2f;

    [Wired]
    public Card imgColorBar = null!;

    [Wired]
    public Text countDownTxt = null!;

    [Wired]
    public Text colorTxt = null!;

    [Wired]
    public Text turnTxt = null!;

    [Wired]
    public Text levelTxt = null!;

    [Wired]
    public SceneObject readyGo = null!;

    [Wired]
    public SceneObject goGo = null!;

    [Wired]
    public Transform botParent = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject videoIcon = null!;

    private ColorBlockCoolDownUpdateEvent colorBlockCoolDownUpdateEvent = new();
    private int roundSeconds;

    /// <summary>
    /// Set while a round's clock counts for the level in play. A stopped clock still reports and finishes within a
    /// second, by when the next level may have begun; its end must not drop that level's blocks.
    /// </summary>
    private bool isRoundTimed;
    private readonly VideoOffer runFlashVideo = new();

    /// <summary>The round clock; a new one each time the panel is switched on.</summary>
    public CountDownProcessPause gameTimeCountDown { get; private set; } = new();

    /// <summary>The game whose rounds this panel times.</summary>
    protected abstract GameType Game { get; }

    /// <summary>True once the free run flash of the profile is spent.</summary>
    protected abstract bool IsRunFlashSpent { get; set; }

    protected abstract string RunFlashPlacement { get; }

    /// <summary>Whether the player's death also hides the panel.</summary>
    protected virtual bool HidesOnDeath => false;

    /// <summary>Whether pause and settings answer only while a level is being played.</summary>
    protected virtual bool ButtonsOnlyInPlay => false;

    private static GameController Hub => GameController.Instance;
    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    private bool IsMine => Hub.GetGameType == Game;

    public void SetTurn(string turn) => turnTxt.Value = turn;

    public void SetColorName(string name) => colorTxt.Value = name;

    public void SetBarColor(Color color) => imgColorBar.Color = color;

    /// <summary>Stops the intro and the clock on the way home.</summary>
    public void OnHome()
    {
        StopAllSequences();
        StopRoundTime();
    }

    public void RunFlash() =>
        FreeFirstUse.Offer(
            IsRunFlashSpent,
            () => IsRunFlashSpent = true,
            OnRewardRunFlashComplete,
            runFlashVideo,
            RunFlashPlacement
        );

    public void OnRewardRunFlashComplete()
    {
        btRunFlash.SetActive(false);
        Hub._playerController?.RunFlash();
        OnRunFlashGranted();
    }

    public void Jump() => Hub._playerController?.Jump();

    public void OnPause()
    {
        if (ButtonsOnlyInPlay && Hub.GetGameState != GameState.InGame)
            return;
        UIMainManager.Instance.pausePanel.SetInfo();
        TrackingManager.TrackEvent("pause_click");
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void Setting()
    {
        if (ButtonsOnlyInPlay && Hub.GetGameState != GameState.InGame)
            return;
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        UIMainManager.Instance.settingPanel.SetInfor();
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        UIMainManager.Instance.BarPanel.Hide();
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        UIMainManager.Instance.bonusItemPanel.SetInfo();
    }

    /// <summary>Fills the panel for a level and starts its ready-and-go, then shows it.</summary>
    protected void Begin(int seconds, string turn)
    {
        UIMainManager.Instance.bonusItemPanel.SetInfo();
        btRunFlash.SetActive(true);
        videoIcon.SetActive(IsRunFlashSpent);
        runFlashVideo.Withdraw();
        levelTxt.Value = string.Format(CultureInfo.InvariantCulture, "Level: {0}", Profile.GetGameLevel(Game) + 1);
        roundSeconds = seconds;
        isRoundTimed = false;
        countDownTxt.Value = seconds.ToString(CultureInfo.InvariantCulture);
        turnTxt.Value = turn;
        StartSequence(IeReady());
        Show();

        // A retry finds the panel still showing, so its show hook does not run again to put away the lose panel's gold.
        UIMainManager.Instance.BarPanel.Hide();
    }

    protected virtual void OnRunFlashGranted() { }

    protected override void OnEnable()
    {
        gameTimeCountDown = new CountDownProcessPause();
        gameTimeCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
        colorBlockCoolDownUpdateEvent = new ColorBlockCoolDownUpdateEvent();
        var events = EventManager.Instance;
        events.AddListener<DoneSpawnBlockEvent>(OnDoneSpawnBlock);
        events.AddListener<PlayerDieEvent>(OnPlayerDie);
        events.AddListener<GameWinEvent>(OnGameWin);
        events.AddListener<BotDieEvent>(OnBotDie);
    }

    protected override void OnDisable()
    {
        gameTimeCountDown.TimeUpdateCallback -= OnCoolDownUpdate;
        gameTimeCountDown.TerminateCallback -= OnCoolDownFinished;
        var events = EventManager.Instance;
        events.RemoveListener<DoneSpawnBlockEvent>(OnDoneSpawnBlock);
        events.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        events.RemoveListener<GameWinEvent>(OnGameWin);
        events.RemoveListener<BotDieEvent>(OnBotDie);
    }

    private IEnumerator<Wait> IeReady()
    {
        goGo.SetActive(false);
        readyGo.SetActive(true);
        yield return Wait.Seconds(ReadySeconds);
        SoundManager.Instance.PlayMusic(MusicSoundType.ready_go);
        yield return Wait.Seconds(ReadySoundSeconds);
        readyGo.SetActive(false);
        goGo.SetActive(true);
        yield return Wait.Seconds(GoSeconds);
        goGo.SetActive(false);
        StartSequence(IeStartCountDown());
        EventManager.Instance.Raise(new ColorBlockRunReadyEvent());
    }

    private IEnumerator<Wait> IeStartCountDown()
    {
        yield return Wait.EndOfFrame;
        gameTimeCountDown.SetInfo(roundSeconds, 0);
        isRoundTimed = true;
        GameManager.Instance.ProcessManager.LaunchProcess(gameTimeCountDown);
    }

    private void StopRoundTime()
    {
        isRoundTimed = false;
        gameTimeCountDown.OnTerminate();
    }

    private void OnCoolDownUpdate(int current)
    {
        var shown = Math.Max(0, current);
        countDownTxt.Value = shown.ToString(CultureInfo.InvariantCulture);
        colorBlockCoolDownUpdateEvent.Time = shown;
        EventManager.Instance.Raise(colorBlockCoolDownUpdateEvent);
    }

    private void OnCoolDownFinished()
    {
        if (!isRoundTimed)
            return;
        isRoundTimed = false;
        if (Hub.GetGameState == GameState.InGame)
            EventManager.Instance.Raise(new BlockDropEvent());
    }

    private void OnDoneSpawnBlock(DoneSpawnBlockEvent e)
    {
        if (IsMine && Hub.GetGameState == GameState.InGame)
            StartSequence(IeStartCountDown());
    }

    private void OnPlayerDie(PlayerDieEvent e)
    {
        if (!IsMine)
            return;
        StopRoundTime();
        StopAllSequences();
        if (HidesOnDeath)
            Hide();
    }

    private void OnGameWin(GameWinEvent e)
    {
        if (!IsMine)
            return;
        StopAllSequences();
        StopRoundTime();
        Hide();
    }

    private void OnBotDie(BotDieEvent e)
    {
        var label = GameManager.Instance.objectPool.InstantiatePlayerName(Vector3.Zero);
        label.Transform.SetParent(botParent, keepWorldPose: false);
        label.SetInfo(e.Name);
    }
}
