namespace Tarnwick.Ads;

/// <summary>The ad settings. Times are in seconds.</summary>
public sealed class AdsConfig
{
    public bool isTestAds;
    public float checkLoadAdsInterval = 1f;
    public bool shouldShowBanner = true;
    public BannerPos bannerPos = BannerPos.BottomCenter;
    public bool auto_size_banner;
    public Color bannerBackgroundColor = Color.Black;
    public bool shouldShowMREC;
    public BannerExtraPos mrecExtraPos;
    public bool shouldShowAppOpen = true;
    public float appOpenAdsInterval = 60f;
    public bool shouldShowInter = true;
    public float interAdsIntervalTime = 45f;
    public float interAfterRewardTime = 60f;

    /// <summary>Whether an interstitial stands in for a rewarded video that is not ready.</summary>
    public bool isShowInterWhenNoReward;

    /// <summary>Whether an app-open ad is offered right after an interstitial.</summary>
    public bool isShowOpenWhenShowInter;
}
