using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Ads;

/// <summary>The game's one entry for ads. It caps their frequency and leaves the network to its module.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    public const string NoPlacement = "none";

    // A faked format is never shown, and its requests complete at once.
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;
    public AdsNetworkConfig adsNetworkConfig = new();
    public AdsConfig adsConfig = new();
    public Dictionary<AdsType, string> AndroidUnitId = LocalUnitIds();
    public Dictionary<AdsType, string> IOSUnitId = LocalUnitIds();

    /// <summary>While set, a return to the foreground counts as the return from an ad, and offers no other.</summary>
    public bool isInterOrRewardShowing = true;

    private readonly AdsRevPaidEvent adsRevPaidEvent = new();

    [SuppressMessage("Performance", "CA1859", Justification = "The back end is chosen by configuration.")]
    private IAdsModule? _adsModule;
    private DateTime lastTimeShowInter;
    private DateTime lastTimePause = DateTime.MinValue;
    private float loadAdsTimer;
    private float nextInterTime;

    public Dictionary<AdsType, string> IosUnitId
    {
        get => IOSUnitId;
        set => IOSUnitId = value;
    }

    private bool HasIntervalPassed => SecondsSince(lastTimeShowInter) > nextInterTime;

    public override void Init()
    {
        _adsModule = CreateAdModule(adsNetworkConfig.adsModule);
        _adsModule?.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        lastTimeShowInter = Time.UtcDate;
    }

    /// <summary>Ends in exactly one callback: the first when the reward is earned, the second when it is not.</summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback, string placement)
    {
        if (isFakeReward)
        {
            closeRewardCallback?.Invoke();
            return true;
        }

        if (_adsModule is null)
            Log.Info("<color=cyan>=>mediationModule is null</color>");
        else if (
            _adsModule.ShowRewardAds(closeRewardCallback, skipRewardCallback, placement)
            || CheckShowInterWhenNoReward(closeRewardCallback, placement)
        )
            return true;

        skipRewardCallback?.Invoke();
        return false;
    }

    /// <summary>The callback runs when the ad has gone, or at once when none is shown.</summary>
    public void ShowInterstitialAds(string placement, bool ignoreInterval = false, Action? closeCallback = null)
    {
        var isAllowed = adsConfig.shouldShowInter && !isFakeInter && (ignoreInterval || HasIntervalPassed);
        if (isAllowed && _adsModule?.ShowInterAds(closeCallback, placement) == true)
            lastTimeShowInter = Time.UtcDate;
        else
            closeCallback?.Invoke();
    }

    /// <summary>A request that the interval or the switch refuses runs no callback.</summary>
    public bool ShowAppOpenAds(string placement, Action? closeCallback = null)
    {
        if (SecondsSince(lastTimePause) < adsConfig.appOpenAdsInterval || !adsConfig.shouldShowAppOpen)
            return false;
        if (!isFakeOpenApp && _adsModule?.ShowAppOpenAds(closeCallback, placement) == true)
            return true;

        closeCallback?.Invoke();
        return isFakeOpenApp;
    }

    public void ShowBanner()
    {
        if (!isFakeBanner && adsConfig.shouldShowBanner)
            _adsModule?.ShowBanner();
    }

    public void HideBanner() => _adsModule?.HideBanner();

    public void UpdatePositionBanner() => _adsModule?.UpdatePositionBanner();

    public void ShowMREC() => _adsModule?.ShowMREC();

    public void HideMREC() => _adsModule?.HideMREC();

    public bool CanInterstitalAdsShow() => HasIntervalPassed && IsInterstitalAdsLoaded();

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() ?? false;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() ?? false;

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() ?? false;

    /// <summary>Whether an app-open ad may still arrive from the first load; a launch waits only for that.</summary>
    public bool IsAppOpenLoadPending() => _adsModule?.IsAppOpenLoadPending ?? false;

    /// <summary>Starts the pause that follows an earned reward.</summary>
    public void ResetAdsParameter() => RestartInterval(adsConfig.interAfterRewardTime);

    public void OnInterStarted() => isInterOrRewardShowing = true;

    public void OnInterClosed()
    {
        isInterOrRewardShowing = false;
        RestartInterval(adsConfig.interAdsIntervalTime);
    }

    public void OnRewardedStarted() => isInterOrRewardShowing = true;

    public void OnRewardedClosed() => isInterOrRewardShowing = false;

    // An app-open ad is neither an interstitial nor a video, so it leaves the showing flag alone.
    public void OnAppOpenStarted() { }

    public void OnAppOpenClose() { }

    public void ShowOpenWhhenShowInter()
    {
        if (adsConfig.isShowOpenWhenShowInter)
            ShowAppOpenAds(NoPlacement);
    }

    public void OnAdsRevPaid(AdInfo info, string unitId, AdsType adType)
    {
        adsRevPaidEvent.info = info;
        adsRevPaidEvent.adUnitId = unitId;
        adsRevPaidEvent.adsType = adType;
        EventManager.Instance.Raise(adsRevPaidEvent);
    }

    // The launch writes the remote interval between waking and starting.
    protected override void OnStart() => nextInterTime = adsConfig.interAdsIntervalTime;

    protected override void OnFrame()
    {
        loadAdsTimer -= Time.UnscaledDelta;
        if (loadAdsTimer > 0f)
            return;

        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        _adsModule?.CheckLoadAds();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;

        if (isInterOrRewardShowing)
            isInterOrRewardShowing = false;
        else if (ShowAppOpenAds(NoPlacement))
            lastTimePause = Time.UtcDate;
    }

    /// <summary>Shows an interstitial in place of a video that is not ready, whatever the switch and the capping say.</summary>
    private bool CheckShowInterWhenNoReward(Action? closeRewardCallback, string placement) =>
        adsConfig.isShowInterWhenNoReward
        && IsInterstitalAdsLoaded()
        && _adsModule?.ShowInterAds(closeRewardCallback, placement) == true;

    /// <summary>The second network has no module: its requests end at once in their callbacks.</summary>
    [SuppressMessage("Performance", "CA1859", Justification = "The back end is chosen by configuration.")]
    private static IAdsModule? CreateAdModule(AdsModuleType type) =>
        type == AdsModuleType.Mediation ? new MediationModule() : null;

    private static Dictionary<AdsType, string> LocalUnitIds() =>
        Enum.GetValues<AdsType>().ToDictionary(type => type, type => $"local-{type}");

    private static double SecondsSince(DateTime moment) => (Time.UtcDate - moment).TotalSeconds;

    private void RestartInterval(float seconds) => (lastTimeShowInter, nextInterTime) = (Time.UtcDate, seconds);
}
