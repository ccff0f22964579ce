using System.Globalization;

namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The lose screen. It stops the level, reports the loss and offers the ways on: a revive for a video where the mode
/// has one, a retry of the same level, or a decline back to the menu.
/// </summary>
public sealed class LosePanel : BaseUI
{
    private const float ResultDelaySeconds = 2f;
    private const float LavaResultDelaySeconds = 0.5f;
    private const string LoseTitle = "You Lose!";
    private const string DeathTitle = "You Died!";
    private const string RevivePlacement = "revive_lose_";
    private const string RetryPlacement = "lose_panel_";
    private const string DeclinePlacement = "no_thanks_lose_panel";

    [Wired]
    public Text titleTxt = null!;

    [Wired]
    public Text timeReviveTxt = null!;

    [Wired]
    public SceneObject retryBtnGo = null!;

    [Wired]
    public SceneObject noThanksGo = null!;

    [Wired]
    public SceneObject adsGo = null!;

    [Wired]
    public SceneObject reviveAvalancheGo = null!;

    [Wired]
    public SceneObject playerLavaLose = null!;

    public bool isLavaGameIsTimeUp;
    public GameController gc = null!;

    private LosePanelShowEvent? losePanelShowEvent;
    private ReviveRaibowEvent? reviveRaibowEvent;
    private ReviveToiletSeekEvent? reviveToiletSeekEvent;
    private ReviveTheAvalanceEvent? reviveTheAvalanceEvent;
    private ReviveToiletSeek2Event? reviveToiletSeek2Event;
    private ReviveTheLavaEvent? reviveTheLavaEvent;

    private bool isLose;
    private readonly VideoOffer revive = new();
    private LevelStamp level;

    /// <summary>True while a loss of the level in play is being handled.</summary>
    public bool IsLossAccepted => isLose && level.IsCurrent;

    private static UIMainManager Ui => UIMainManager.Instance;
    private static string ModeName => GameController.Instance.GetGameType.ToString();
    private Button RetryButton => retryBtnGo.Get<Button>();

    public void PlayerDieCallback(PlayerDieEvent e)
    {
        if (GameController.Instance.Mode is { LosesOnDeath: true } && !Ui.winPanel.IsVisible())
            TryStart(LoseSequence());
    }

    public void LosePanelShowEventCallback(LosePanelShowEvent e)
    {
        if (GameController.Instance.Mode is { LosesOnShowEvent: true } && !Ui.winPanel.IsVisible())
            TryStart(LoseSequence());
    }

    /// <summary>The loss that a mode's map or HUD declares: the gold bar, then the lose sequence.</summary>
    public void SetInfo()
    {
        if (!CanLose())
            return;

        Ui.BarPanel.SetInfor();
        TryStart(LoseSequence());
    }

    /// <summary>The lava modes' lose screen: retry and decline only.</summary>
    public void SetInfoTheLavaGame(bool timeUp) => TryStart(LavaLoseSequence(timeUp));

    /// <summary>The revive button. A second press while the video runs asks for nothing more.</summary>
    public void OnWatchVideo()
    {
        if (!IsLossAccepted || revive.IsWaiting)
            return;

        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        revive.Show(RevivePlacement + ModeName, OnRewardComplete);
    }

    public void OnRewardComplete()
    {
        if (!IsLossAccepted)
            return;

        isLose = false;
        // Play goes on: the gold counter shown with this screen would cover the level's corner buttons.
        Ui.BarPanel.Hide();
        if (gc.Mode.OnRevived(this))
            Ui.JoyStick(true);
        gc.SetGameState(GameState.InGame);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        TrackingManager.TrackEvent("reward_complete", "game_mode", ModeName);
        TrackingManager.TrackEvent(
            "reward_watched",
            "Revive",
            GameManager.Instance.PlayerProfile.Level.ToString(CultureInfo.InvariantCulture),
            "game",
            ModeName
        );
        OnHIde();
    }

    /// <summary>The retry button: the mode reloads the same level. The button stays off until the next lose screen.</summary>
    public void OnRetry()
    {
        if (!IsLossAccepted)
            return;

        isLose = false;
        Ui.BarPanel.Hide();
        RetryButton.Interactable = false;
        gc.Mode.Retry();
        GameManager.Instance.ShowInterstitialAds(RetryPlacement + ModeName);
        TrackingManager.TrackEvent("show_inter", "game_mode", ModeName);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        OnHIde();
    }

    /// <summary>The decline button: back to the menu, with an interstitial behind the ad spinner.</summary>
    public void OnNoThanks()
    {
        if (!IsLossAccepted)
            return;

        isLose = false;
        LeaveForMenu();
        gc.Mode.OnDeclined();
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        // The way home leads to the menu, whose music must not give way to the level's.
        SoundManager.Instance.PlayBg(BGSoundType.Menu);
        OnHIde();
        Ui.loadingAdsPanel.SetShow(ReadyShowInterstitialAdsNoThanks);
    }

    public void OnHome() => OnNoThanks();

    public void ShowLosePanelEvent() => EventManager.Instance.Raise(losePanelShowEvent ??= new LosePanelShowEvent());

    public void OnHIde()
    {
        Ui.AdsBreakPanel.Stop();
        Hide();
    }

    public void RaiseReviveRainbowEvent() => EventManager.Instance.Raise(reviveRaibowEvent ??= new ReviveRaibowEvent());

    public void RaiseToiletSeekEvent() =>
        EventManager.Instance.Raise(reviveToiletSeekEvent ??= new ReviveToiletSeekEvent());

    public void RaiseReviveTheAvalanceEvent() =>
        EventManager.Instance.Raise(reviveTheAvalanceEvent ??= new ReviveTheAvalanceEvent());

    public void RaiseReviveToiletSeek2Event() =>
        EventManager.Instance.Raise(reviveToiletSeek2Event ??= new ReviveToiletSeek2Event());

    public void RaiseReviveTheLavaEvent(bool isTimeUp)
    {
        reviveTheLavaEvent ??= new ReviveTheLavaEvent();
        reviveTheLavaEvent.IsTimeUp = isTimeUp;
        EventManager.Instance.Raise(reviveTheLavaEvent);
    }

    public void ReadyShowInterstitialAdsNoThanks()
    {
        GameManager.Instance.ShowInterstitialAds(DeclinePlacement);
        TrackingManager.TrackEvent("show_inter", "game_mode", ModeName);
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PlayerDieEvent>(PlayerDieCallback);
        EventManager.Instance.AddListener<LosePanelShowEvent>(LosePanelShowEventCallback);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayerDieEvent>(PlayerDieCallback);
        EventManager.Instance.RemoveListener<LosePanelShowEvent>(LosePanelShowEventCallback);
    }

    /// <summary>The way home that the pause panel's home button also takes.</summary>
    private static void LeaveForMenu() => Ui.pausePanel.OnHome();

    /// <summary>A loss counts once a level, and never after its win has been accepted.</summary>
    private bool CanLose() => !IsLossAccepted && !Ui.winPanel.IsWinAccepted && !LevelStamp.Now.IsNone;

    private void TryStart(IEnumerator<Wait> sequence)
    {
        if (!CanLose())
            return;

        (isLose, level, gc) = (true, LevelStamp.Now, GameController.Instance);
        gc.SetGameState(GameState.PreGame);
        StartSequence(sequence);
    }

    private IEnumerator<Wait> LoseSequence()
    {
        Ui.joystickMove.ResetStick();
        Ui.JoyStick(false);
        gc._playerController?.ResetRigid();
        var screen = gc.Mode.LoseScreen;
        ShowButtons(screen.Revive, screen.ShowsPlayerPicture);
        SetTitle(screen.IsDeath, screen.ExtraSeconds);
        if (screen.RaisesShowEvent)
            ShowLosePanelEvent();
        var reported = screen.ReportsLevel ? gc.Mode.CurrentLevel : 0;
        TrackingManager.TrackEvent(TrackingEvent.LOSE, ModeName, reported.ToString(CultureInfo.InvariantCulture));

        yield return Wait.Seconds(ResultDelaySeconds);
        if (level.IsCurrent)
            ShowResult();
    }

    private IEnumerator<Wait> LavaLoseSequence(bool timeUp)
    {
        Log.Info("Set info lose!!!");
        ShowButtons(LoseRevive.None, showsPlayerPicture: true);
        isLavaGameIsTimeUp = timeUp;
        SetTitle(isDeath: !timeUp, timeUp ? gc.Mode.LoseScreen.ExtraSeconds : 0);
        ShowLosePanelEvent();

        yield return Wait.Seconds(LavaResultDelaySeconds);
        if (level.IsCurrent)
            ShowResult();
    }

    /// <summary>Retry and decline are on every lose screen, and retry is pressable again.</summary>
    private void ShowButtons(LoseRevive revive, bool showsPlayerPicture)
    {
        playerLavaLose.SetActive(showsPlayerPicture);
        // The picture is drawn from the looks worn now, which the shop may have changed since the last loss.
        if (showsPlayerPicture && playerLavaLose.Get<Image>().Sprite is ModelSprite picture)
            picture.Refresh();
        adsGo.SetActive(revive == LoseRevive.Video);
        reviveAvalancheGo.SetActive(revive == LoseRevive.ModeOwn);
        retryBtnGo.SetActive(true);
        noThanksGo.SetActive(true);
        RetryButton.Interactable = true;
    }

    private void SetTitle(bool isDeath, int extraSeconds)
    {
        titleTxt.Value = isDeath ? DeathTitle : LoseTitle;
        timeReviveTxt.SceneObject.SetActive(extraSeconds > 0);
        if (extraSeconds > 0)
            timeReviveTxt.SetNumber(extraSeconds, "+", "s");
    }

    private void ShowResult()
    {
        Tweens.After(WinPanel.RateUsDelay, Ui.rateUsPanel.SetInfo, this).Unscaled();
        SoundManager.Instance.PlayBg(BGSoundType.Lose);
        Ui.AdsBreakPanel.CoolDown(0);
        revive.Withdraw();
        Show();
    }
}
