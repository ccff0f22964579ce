using System.Globalization;

namespace Tenfold.Game.Frontend.Results;

/// <summary>The level-won screen: it pays the row's gold, offers to triple it for a video and moves to the next level.</summary>
public sealed class WinPanel : BaseUI
{
    /// <summary>Real seconds after a result before the rate-us check runs.</summary>
    public const float RateUsDelay = 0.3f;

    private const float ResultDelaySeconds = 3.5f;
    private const int VideoMultiplier = 3;
    private const string TriplePlacement = "reward_gold";
    private const string CollectPlacement = "win_panel_";

    [Wired]
    public Text goldBonusTxt = null!;

    [Wired]
    public Text goldVideoTxt = null!;

    /// <summary>A win is being handled. It belongs to one level: leaving that level ends it.</summary>
    public bool iswin;
    public GameManager gameManager = null!;
    public GameController gc = null!;
    public int gold;
    public int currentLevel;

    private LevelStamp level;
    private readonly VideoOffer triple = new();

    /// <summary>The plain gold and the next level are already in the profile, put there for a save.</summary>
    private bool isBanked;

    /// <summary>True while a win of the level in play is being handled.</summary>
    public bool IsWinAccepted => iswin && level.IsCurrent;

    private static UIMainManager Ui => UIMainManager.Instance;
    private static string ModeName => GameController.Instance.GetGameType.ToString();

    public void GameWinEventCallback(GameWinEvent e)
    {
        if (Ui.losePanel.IsVisible() || Ui.losePanel.IsLossAccepted || IsWinAccepted)
            return;

        var now = LevelStamp.Now;
        if (now.IsNone)
            return;

        (iswin, level, isBanked) = (true, now, false);
        StartSequence(WinSequence());
    }

    /// <summary>The plain gold of this win: the row of the level, or the last row past the table's end.</summary>
    public void GetGold()
    {
        var rows = GameManager.Instance.rawGoldRewardData.rawGoldRewards;
        gold = rows[Math.Min(currentLevel, rows.Count - 1)].Gold;
    }

    public void SetInfo()
    {
        Tweens.After(RateUsDelay, Ui.rateUsPanel.SetInfo, this).Unscaled();
        Ui.BarPanel.SetInfor();
        gameManager.VibrationData.SetVibra(VibraType.win);
        Ui.AdsBreakPanel.CoolDown(0);
        triple.Withdraw();
        Show();
    }

    /// <summary>The collect button: the plain gold, then an interstitial.</summary>
    public void OnNoThanks()
    {
        if (!IsWinAccepted)
            return;

        Collect(gold);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        GameManager.Instance.ShowInterstitialAds(CollectPlacement + ModeName);
        TrackingManager.TrackEvent("show_inter", "game_mode", ModeName);
        OnHIde();
    }

    /// <summary>The triple button. A second press while the video runs asks for nothing more.</summary>
    public void OnWatchVideo()
    {
        if (IsWinAccepted)
            triple.Show(TriplePlacement, OnRewardComplete);
    }

    public void OnRewardComplete()
    {
        if (!IsWinAccepted)
            return;

        Collect(gold * VideoMultiplier);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        OnHIde();
        TrackingManager.TrackEvent("reward_complete", "game_mode", ModeName);
    }

    public void OnHIde()
    {
        Ui.AdsBreakPanel.Stop();
        Hide();
    }

    public override void OnOutAnimationStart() => iswin = false;

    // A win still waiting for Collect must survive a kill after this save; Collect then pays only what is left.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            BankBeforeSaving();
    }

    protected override void OnApplicationQuit() => BankBeforeSaving();

    protected override void OnEnable() => EventManager.Instance.AddListener<GameWinEvent>(GameWinEventCallback);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<GameWinEvent>(GameWinEventCallback);

    private IEnumerator<Wait> WinSequence()
    {
        SoundManager.Instance.PlayBg(BGSoundType.WIn);
        (gc, gameManager) = (GameController.Instance, GameManager.Instance);
        currentLevel = gc.Mode.CurrentLevel;
        gc.Mode.OnWinAccepted();
        GetGold();
        goldBonusTxt.SetNumber(gold, "+");
        goldVideoTxt.SetNumber(gold * VideoMultiplier, "+");
        TrackingManager.TrackEvent(TrackingEvent.WIN, ModeName, currentLevel.ToString(CultureInfo.InvariantCulture));

        yield return Wait.Seconds(ResultDelaySeconds);
        if (level.IsCurrent)
            SetInfo();
        else
            iswin = false;
    }

    private void BankBeforeSaving()
    {
        if (!IsWinAccepted || isBanked)
            return;

        isBanked = true;
        var profile = GameManager.Instance.PlayerProfile;
        profile.ChangeGold(gold);
        profile.AddGameLevel(GameController.Instance.GetGameType);
        profile.Save();
    }

    private void Collect(int amount)
    {
        iswin = false;
        var owed = isBanked ? amount - gold : amount;
        if (owed != 0)
            gameManager.PlayerProfile.ChangeGold(owed);
        gc._camController.cameraMovement.ResetCam();
        if (isBanked)
            gc.LoadLevel();
        else
            gc.NextLevel();
        isBanked = false;
    }
}
