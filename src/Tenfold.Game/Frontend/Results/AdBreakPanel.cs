namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The in-game ad break: a count from three, then play stands still behind a Continue page whose button shows the
/// interstitial. Without an interstitial to show by the end of the count, the break gives way and play goes on.
/// </summary>
public sealed class AdBreakPanel : BaseUI
{
    private const int CountFrom = 3;

    /// <summary>
    /// The shortest interval between breaks, in whole seconds: a break's count and spinner are over before the next
    /// one is due.
    /// </summary>
    public const int ShortestInterval = (int)(CountFrom + 1 + LoadingAdsPanel.WaitSeconds) + 1;
    private const float BarDelaySeconds = 0.3f;
    private const float BarStep = 0.0065f;
    private const float BarStepSeconds = 0.005f;
    private const string Placement = "ads_break";

    /// <summary>The Continue page with its button.</summary>
    [Wired]
    public SceneObject panel = null!;

    /// <summary>The count and its bar, which stand above play but give way to the pause card.</summary>
    [Wired]
    public SceneObject banner = null!;

    [Wired]
    public Card progress = null!;

    [Wired]
    public Text time = null!;

    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>From the start of the count until Continue, or until the break gives way.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Starts a break; one asked for while another runs is that same break. Below the level from which interstitials
    /// show, Continue would show none, so there is no break to count down to.
    /// </summary>
    public void SetInfo()
    {
        var manager = GameManager.Instance;
        if (
            IsRunning
            || manager.gameConfig.isHideUI
            || !manager.IsPastInterstitialGate
            || !AdManager.Instance.CanInterstitalAdsShow()
        )
            return;

        IsRunning = true;
        panel.SetActive(false);
        banner.SetActive(true);
        StartSequence(Count());
        StartSequence(DrainBar());
        Show();
    }

    /// <summary>The spinner's end. The spinner outlives a break that was withdrawn meanwhile, which then stays gone.</summary>
    public void ReadyShowInterstitialAds()
    {
        if (!IsRunning)
            return;

        Tarnwick.Engine.Timing.Time.Scale = 0f;
        panel.SetActive(true);
    }

    /// <summary>The Continue button: time runs again and the interstitial is asked for.</summary>
    public void Continue()
    {
        if (!panel.IsActive)
            return;

        IsRunning = false;
        Hide();
        Tarnwick.Engine.Timing.Time.Scale = 1f;
        panel.SetActive(false);
        GameManager.Instance.ShowInterstitialAds(Placement);
        TrackingManager.TrackEvent("show_inter", "game_mode", GameController.Instance.GetGameType.ToString());
    }

    /// <summary>The level gives way to another: the count stops and its Continue page goes.</summary>
    public void Withdraw()
    {
        IsRunning = false;
        StopAllSequences();
        panel.SetActive(false);
        Hide();
    }

    /// <summary>The pause card lies beneath the break's layer, which the Continue page needs above all else.</summary>
    protected override void OnFrame()
    {
        if (IsRunning && !panel.IsActive)
            banner.SetActive(!Ui.pausePanel.IsVisible());
    }

    private IEnumerator<Wait> Count()
    {
        progress.FillAmount = 1f;
        for (var i = CountFrom; i >= 0; i--)
        {
            time.Value = $"Ads in {i} seconds";
            yield return Wait.Seconds(1f);
        }
        // A card that stops time as the count ends would freeze the spinner's wait under it for good.
        while (Ui.IsTimeHeld)
            yield return Wait.Frame;
        GameController.Instance._playerController?.SetAdBreak();

        if (!LoadingAdsPanel.CanShow)
        {
            IsRunning = false;
            Hide();
            yield break;
        }
        Ui.loadingAdsPanel.SetShow(ReadyShowInterstitialAds);
    }

    private IEnumerator<Wait> DrainBar()
    {
        yield return Wait.Seconds(BarDelaySeconds);
        while (progress.FillAmount > 0f)
        {
            progress.FillAmount -= BarStep;
            yield return Wait.Seconds(BarStepSeconds);
        }
    }
}
