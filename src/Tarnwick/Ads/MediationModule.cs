/*
 * Starts the ad network, loads and shows its ads, and keeps the callbacks that later results
 * invoke. Init must come first, since Config and Unit read what it stores. OnInitialized then
 * loads the app-open ad alone if it is enabled, and LoadAdsInGame sets up the rest when that load
 * comes back; otherwise LoadAdsInGame runs at once. Full-screen ads go through TryShow, which
 * allows one at a time: fullScreenUp marks it until EndFullScreen clears it on closing or failure.
 */
namespace Tarnwick.Ads;

/// <summary>Drives the ad network, loading the app-open ad before the rest, and records each format's funnel.</summary>
public sealed partial class MediationModule : IAdsModule
{
    private const string PlacementParameter = "placement";

    private static readonly Vector2 RectangleSize = new(300f, 250f);

    private readonly IAdNetwork network = Providers.AdNetwork;
    private AdManager adManger = null!;
    private Dictionary<AdsType, string> adsUnitIds = [];
    /// <summary>
    /// These four are replaced by the next successful show of their format; closing an ad does not
    /// clear them.
    /// </summary>
    private Action? onRewardAdsSkip;
    private Action? onRewardAdsClosed;
    private Action? onInterAdsClosed;
    private Action? onAppOpenAdsClosed;
    /// <summary>
    /// True once the in-game formats have begun to load, not when the network is initialised.
    /// OnResult also uses it to decide whether to hear their load results.
    /// </summary>
    private bool isInit;

    // A network shows no full-screen ad over another, nor holds one back to follow it.
    private AdsType? fullScreenUp;

    /// <summary>Whether the video on screen has granted its reward.</summary>
    public bool IsRewarded { get; private set; }

    private AdsConfig Config => adManger.adsConfig;

    public void Init(
        AdManager adManger,
        Dictionary<AdsType, string> androidUnitIds,
        Dictionary<AdsType, string> iosUnitIds,
        string[] others
    )
    {
        this.adManger = adManger;
        // Systems other than iOS get the Android ids, a desktop run included.
        adsUnitIds = OperatingSystem.IsIOS() ? iosUnitIds : androidUnitIds;
        Log.Info("Initialising the ad network");
        // Subscribed before Initialize, so that a result raised during it is heard. A second Init
        // would subscribe again and handle each result twice.
        network.ResultReceived += OnResult;
        // The first entry of others is required; an empty array throws here.
        network.Initialize(others[0], Config.isTestAds, OnInitialized);
    }

    public bool IsInterstitalAdsLoaded() => network.IsReady(Unit(AdsType.Interstitial));

    public bool IsRewardAdsLoaded() => network.IsReady(Unit(AdsType.Rewarded));

    public bool IsAppOpenAdsLoaded() => network.IsReady(Unit(AdsType.AppOpen));

    // The in-game formats are set up once the first app-open load has come back.
    public bool IsAppOpenLoadPending => Config.shouldShowAppOpen && !isInit;

    /// <summary>
    /// False means that no ad was shown and onInterClosed will not be called, so the caller must
    /// carry on by itself.
    /// </summary>
    public bool ShowInterAds(Action? onInterClosed, string placement)
    {
        Log.Info("Show Inter");
        if (!TryShow(AdsType.Interstitial, placement))
            return false;

        adManger.OnInterStarted();
        // Stored only after a successful show: a second call while an interstitial is up is
        // refused and leaves the first caller's callback in place.
        onInterAdsClosed = onInterClosed;
        return true;
    }

    public bool ShowRewardAds(Action? onRewardClose, Action? onRewardAdSkip, string placement)
    {
        Log.Info("Show Reward");
        if (!TryShow(AdsType.Rewarded, placement))
            return false;

        // IsRewarded is cleared for each show, or the reward of the previous video would make a
        // skipped one count.
        adManger.OnRewardedStarted();
        (IsRewarded, onRewardAdsClosed, onRewardAdsSkip) = (false, onRewardClose, onRewardAdSkip);
        return true;
    }

    public bool ShowAppOpenAds(Action? onAppOpenClose, string placement)
    {
        Log.Info("Show App Open");
        // The setting is tested first, so a disabled app-open ad does not even record PassedLogic.
        if (!Config.shouldShowAppOpen || !TryShow(AdsType.AppOpen, placement))
            return false;

        onAppOpenAdsClosed = onAppOpenClose;
        return true;
    }

    public void InitializeBannerAds()
    {
        if (!Config.shouldShowBanner)
            return;

        var position = ExtensionMediationModule.GetBannerPosition(Config.bannerPos);
        // The banner is created rather than passed to Load, so this method sets its adaptive
        // parameter and records CallLoad itself.
        network.CreateBanner(Unit(AdsType.Banner), position, Config.bannerBackgroundColor);
        UpdateAdaptiveBanner();
        Record(AdsType.Banner, "CallLoad");
    }

    public void ShowBanner() => network.SetViewShown(Unit(AdsType.Banner), true);

    public void HideBanner() => network.SetViewShown(Unit(AdsType.Banner), false);

    public void UpdatePositionBanner() =>
        network.MoveBanner(Unit(AdsType.Banner), ExtensionMediationModule.GetBannerPosition(Config.bannerPos));

    public void UpdateAdaptiveBanner() =>
        network.SetBannerParameter(Unit(AdsType.Banner), "adaptive_banner", Config.auto_size_banner ? "true" : "false");

    public void ShowMREC()
    {
        if (!Config.shouldShowMREC)
            return;

        Record(AdsType.MREC, "CallShow");
        network.SetViewShown(Unit(AdsType.MREC), true);
    }

    public void HideMREC()
    {
        if (Config.shouldShowMREC)
            network.SetViewShown(Unit(AdsType.MREC), false);
    }

    /// <summary>
    /// Asks again for full-screen ads that are not ready. It does not wait for isInit, and the
    /// interstitial and app-open loaders still apply their own settings.
    /// </summary>
    public void CheckLoadAds()
    {
        if (!Providers.IsOnline)
            return;

        if (!IsInterstitalAdsLoaded())
            LoadInterstitial();
        if (!IsRewardAdsLoaded())
            LoadRewardedAd();
        if (!IsAppOpenAdsLoaded())
            LoadAppOpenAd();
    }

    private static void Record(AdsType format, string step) => TrackingManager.TrackEvent(FunnelName(format, step));

    private static void Record(AdsType format, string step, string placement) =>
        TrackingManager.TrackEvent(FunnelName(format, step), PlacementParameter, placement);

    /// <summary>
    /// Joins the format's prefix and the step: Interstitial with "CallLoad" gives
    /// AdsInter_CallLoad. A format without its own arm gets the MREC prefix.
    /// </summary>
    private static string FunnelName(AdsType format, string step) =>
        format switch
        {
            AdsType.Banner => "AdsBanner_",
            AdsType.Interstitial => "AdsInter_",
            AdsType.Rewarded => "AdsReward_",
            AdsType.AppOpen => "AdsAOA_",
            _ => "AdsMREC_",
        } + step;

    /// <summary>
    /// A format missing from the table gets a fallback id instead of throwing.
    /// </summary>
    private AdUnit Unit(AdsType format) => new(format, adsUnitIds.GetValueOrDefault(format, ""));

    private void OnInitialized()
    {
        if (Config.isTestAds)
            network.ShowDebugger();
        if (Config.shouldShowAppOpen)
            LoadAppOpenAd();
        else
            LoadAdsInGame();
    }

    private void LoadAdsInGame()
    {
        if (isInit)
            return;

        // Set before the loads start, so that OnResult hears their results however soon they come,
        // and a repeated call cannot create the views twice.
        isInit = true;
        InitializeBannerAds();
        LoadInterstitial();
        LoadRewardedAd();
        InitializeMRecAds();
    }

    private void LoadInterstitial()
    {
        // Either setting is enough to need an interstitial.
        if (!Config.shouldShowInter && !Config.isShowInterWhenNoReward)
            return;

        Log.Info("Loading an interstitial");
        Load(AdsType.Interstitial);
    }

    private void LoadRewardedAd() => Load(AdsType.Rewarded);

    private void LoadAppOpenAd()
    {
        if (Config.shouldShowAppOpen)
            Load(AdsType.AppOpen);
    }

    private void InitializeMRecAds()
    {
        // The rectangle is created only if enabled and its id has at least one character.
        if (Config.shouldShowMREC && Unit(AdsType.MREC) is { Id.Length: > 0 } unit)
            network.CreateRectangle(
                unit,
                ExtensionMediationModule.GetPositionBannerExtra(Config.mrecExtraPos, RectangleSize)
            );
    }

    private void Load(AdsType format)
    {
        network.Load(Unit(format));
        Record(format, "CallLoad");
    }

    /// <summary>
    /// CallShow counts the shows that went ahead, PassedLogic every attempt that got here. With a
    /// rewarded ad up, an interstitial attempt records only AdsInter_PassedLogic and returns false.
    /// </summary>
    private bool TryShow(AdsType format, string placement)
    {
        var isReady = fullScreenUp is null && network.IsReady(Unit(format));
        if (isReady)
        {
            // Marked before Show, so that a failure reported during the call finds the mark and
            // can clear it.
            fullScreenUp = format;
            network.Show(Unit(format), placement);
            Record(format, "CallShow", placement);
        }
        Record(format, "PassedLogic", placement);
        return isReady;
    }
}
