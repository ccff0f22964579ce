using System.Globalization;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>
/// The hunt's in-play screen: level, clock and the bots still to catch, with the attack, jump and run-flash
/// buttons. It owns the game clock, whose end costs the level while it is in play.
/// </summary>
public sealed class InGameRaibowHuntPanel : BaseUI
{
    private const string RunFlashPlacement = "run_flash_rainbow_hunt";
    private const string KillPrefix = "Kill\n";

    [Wired]
    public Text totalToiletTxt = null!;

    [Wired]
    public Text totalPlayerTxt = null!;

    [Wired]
    public Text timeTxt = null!;

    [Wired]
    public Text levelTxt = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject videoIcon = null!;

    public RawLevelRaibowHunt? levelData;
    public CountDownProcessPause gameTimeCountDown = null!;
    public int totalBot;

    private readonly Frontend.Results.VideoOffer runFlashVideo = new();
    private Sequence? clockStart;

    private static GameManager Manager => GameManager.Instance;
    private static bool IsInGame => GameController.Instance.GetGameState == GameState.InGame;
    private static PlayerController? Player => GameController.Instance._playerController;

    public void SetInfo(RawLevelRaibowHunt row)
    {
        var level = Manager.PlayerProfile.GetGameLevel(GameType.RainbowHunt) + 1;
        levelTxt.Value = "Level: " + level.ToString(CultureInfo.InvariantCulture);
        levelData = row;
        totalBot = row.KillBot;
        StopClock();
        clockStart = StartSequence(StartClock(row.GameTime));
        btRunFlash.SetActive(true);
        videoIcon.SetActive(Manager.PlayerProfile.IsFreeRunFlashRainbowHunt);
        runFlashVideo.Withdraw();
        Show();
    }

    public void SetInfo()
    {
        totalPlayerTxt.Value = "You\n1";
        totalToiletTxt.SetNumber(RainbowHuntMapController.Instance.totalKill, KillPrefix);
    }

    /// <summary>Until a monster has been chosen there is nobody to attack with.</summary>
    public void OnAttack() => Player?.SetAttack();

    public void OnJump() => Player?.Jump();

    /// <summary>Spends neither the free use nor a video before there is a player to speed up.</summary>
    public void RunFlash()
    {
        if (Player is null)
            return;

        if (!Manager.PlayerProfile.IsFreeRunFlashRainbowHunt)
        {
            Manager.PlayerProfile.IsFreeRunFlashRainbowHunt = true;
            OnRewardRunFlashComplete();
            return;
        }
        runFlashVideo.Show(RunFlashPlacement, OnRewardRunFlashComplete);
    }

    public void OnRewardRunFlashComplete()
    {
        if (Player is not { } player)
            return;

        btRunFlash.SetActive(false);
        player.RunFlash();
    }

    public void OnPause() => HudButtons.Pause();

    public void Setting() => HudButtons.Settings();

    public void OnHome()
    {
        StopClock();
        runFlashVideo.Withdraw();
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        UIMainManager.Instance.bonusItemPanel.SetInfo();
    }

    protected override void OnWake() => gameTimeCountDown = new CountDownProcessPause();

    protected override void OnEnable()
    {
        gameTimeCountDown.TimeUpdateCallback += ShowTime;
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
        EventManager.Instance.AddListener<GameWinEvent>(GameWinCallback);
        EventManager.Instance.AddListener<ReviveRaibowHuntEvent>(ReviveCallback);
        EventManager.Instance.AddListener<BotHuntDieEvent>(BotHuntDieCallback);
    }

    protected override void OnDisable()
    {
        gameTimeCountDown.TimeUpdateCallback -= ShowTime;
        gameTimeCountDown.TerminateCallback -= OnCoolDownFinished;
        EventManager.Instance.RemoveListener<GameWinEvent>(GameWinCallback);
        EventManager.Instance.RemoveListener<ReviveRaibowHuntEvent>(ReviveCallback);
        EventManager.Instance.RemoveListener<BotHuntDieEvent>(BotHuntDieCallback);
    }

    /// <summary>
    /// Drops the running clock without its time-out: a count left to end by itself could end in the next hunt's
    /// first frame, after its map is in and before its own clock starts, and lose it.
    /// </summary>
    private void StopClock()
    {
        clockStart?.Stop();
        gameTimeCountDown.Cancel();
    }

    private IEnumerator<Wait> StartClock(int seconds)
    {
        yield return Wait.Frame;
        Launch(seconds);
    }

    /// <summary>One clock a panel: launching it while it runs starts the same run over.</summary>
    private void Launch(int seconds)
    {
        gameTimeCountDown.SetInfo(seconds, 0);
        Manager.ProcessManager.LaunchProcess(gameTimeCountDown);
    }

    private void ShowTime(int current) => timeTxt.SetNumber(current);

    private void OnCoolDownFinished()
    {
        if (!IsInGame)
            return;

        Log.Info("Finish Time!!!");
        if (RainbowHuntMapController.Instance.Exists() && RainbowHuntMapController.Instance.CheckGameOver())
            UIMainManager.Instance.losePanel.SetInfo();
    }

    private void ReviveCallback(ReviveRaibowHuntEvent e) => Launch(Manager.gameConfig.rainbowHuntGameTime);

    private void GameWinCallback(GameWinEvent e)
    {
        if (GameController.Instance.GetGameType != GameType.RainbowHunt)
            return;

        clockStart?.Stop();
        gameTimeCountDown.Terminate();
        Hide();
    }

    private void BotHuntDieCallback(BotHuntDieEvent e)
    {
        totalBot--;
        totalToiletTxt.SetNumber(totalBot, KillPrefix);
    }
}
