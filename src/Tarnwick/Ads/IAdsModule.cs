namespace Tarnwick.Ads;

/// <summary>An ad back end. A show operation returns whether an ad was ready; only then are its callbacks kept.</summary>
public interface IAdsModule
{
    void Init(
        AdManager adManger,
        Dictionary<AdsType, string> androidUnitIds,
        Dictionary<AdsType, string> iosUnitIds,
        string[] others
    );

    bool IsInterstitalAdsLoaded();

    bool ShowInterAds(Action? onInterClosed, string placement);

    void InitializeBannerAds();

    void ShowBanner();

    void HideBanner();

    void UpdatePositionBanner();

    void UpdateAdaptiveBanner();

    bool IsRewardAdsLoaded();

    bool ShowRewardAds(Action? onRewardClose, Action? onRewardAdSkip, string placement);

    void CheckLoadAds();

    bool IsAppOpenAdsLoaded();

    /// <summary>True while the first app-open load has not come back, loaded or not.</summary>
    bool IsAppOpenLoadPending { get; }

    bool ShowAppOpenAds(Action? onAppOpenClose, string placement);

    void ShowMREC();

    void HideMREC();
}
