/*
 * Turns ad network results into funnel events, callbacks to whoever showed the ad, and calls on
 * the ad manager. OnResult receives them through the subscription made in Init and passes them on
 * by kind. The first app-open load to come back, done or failed, starts the other formats through
 * LoadAdsInGame. When an interstitial or rewarded ad closes or fails to display, fullScreenUp is
 * released first, then the stored callback runs, and the manager's closed method follows.
 */
namespace Tarnwick.Ads;

public sealed partial class MediationModule
{
    /// <summary>
    /// Keeps the placement parameter on display and closing events too, as TryShow's events have
    /// it, with AdManager.NoPlacement in place of a real one.
    /// </summary>
    private static void RecordResult(AdsType format, string step) => Record(format, step, AdManager.NoPlacement);

    private void OnResult(AdResult result)
    {
        var format = result.Unit.Format;
        // The reload check may load the other formats early; those loads go unrecorded.
        var hearsLoads = isInit || format == AdsType.AppOpen;
        // Both load cases share the guard: while isInit is false, a failed interstitial load
        // matches no case, so not even its warning is logged.
        switch (result.Kind)
        {
            case AdResultKind.Loaded when hearsLoads:
                OnLoaded(result.Unit);
                break;
            case AdResultKind.LoadFailed when hearsLoads:
                OnLoadFailed(result);
                break;
            case AdResultKind.Displayed:
                RecordResult(format, "Displayed");
                break;
            case AdResultKind.DisplayFailed:
                OnDisplayFailed(format);
                break;
            case AdResultKind.RewardReceived:
                // Only noted here. SettleReward reads it when the ad is hidden, so this result
                // must arrive before Hidden for the close to count as rewarded.
                IsRewarded = true;
                break;
            case AdResultKind.RevenuePaid:
                OnAdRevenuePaidEvent(result.Unit.Id, result.Info, format);
                break;
            case AdResultKind.Hidden:
                OnHidden(format);
                break;
        }
    }

    private void OnLoaded(AdUnit unit)
    {
        switch (unit.Format)
        {
            case AdsType.AppOpen:
                // Later app-open loads come through here too, but isInit then makes LoadAdsInGame
                // return at once.
                LoadAdsInGame();
                break;
            case AdsType.Rewarded:
                Log.Info("Load done reward");
                break;
            case AdsType.Banner:
                var (position, size) = network.GetBannerLayout(unit);
                Log.Info("Banner Loaded");
                Log.Info($"w:{size.X},h:{size.Y},pos:{(position.X, position.Y)}");
                break;
        }
        // The rectangle has its own wording: a loaded one records AdsMREC_Loaded, a loaded banner
        // AdsBanner_LoadDone.
        Record(unit.Format, unit.Format == AdsType.MREC ? "Loaded" : "LoadDone");
    }

    /// <summary>
    /// Nothing here retries a load; CheckLoadAds asks again when it is called and the ad is still
    /// not ready.
    /// </summary>
    private void OnLoadFailed(AdResult result)
    {
        switch (result.Unit.Format)
        {
            case AdsType.AppOpen:
                // A failure must release the other formats as a success does, or they would wait
                // for an app-open ad that may never load.
                LoadAdsInGame();
                Record(AdsType.AppOpen, "LoadFailded");
                break;
            case AdsType.Interstitial:
                Log.Warning($"OnInterstitial Failed {result.Unit.Id} : {result.Error}");
                break;
            case AdsType.Rewarded:
                Log.Warning("OnRewardedAdFailedEvent");
                break;
            case AdsType.Banner:
                Record(AdsType.Banner, "LoadFailed");
                break;
            case AdsType.MREC:
                Record(AdsType.MREC, "Failed");
                break;
        }
    }

    /// <summary>
    /// The Show method has already returned true by its own rules, so its caller is still owed the
    /// closed callback.
    /// </summary>
    private void OnDisplayFailed(AdsType format)
    {
        EndFullScreen(format);
        switch (format)
        {
            case AdsType.AppOpen:
                onAppOpenAdsClosed?.Invoke();
                break;
            case AdsType.Interstitial:
                Log.Warning("OnInterstitial Failed To Displayed");
                onInterAdsClosed?.Invoke();
                adManger.OnInterClosed();
                break;
            case AdsType.Rewarded:
                // The player did their part, so the reward is theirs.
                Log.Warning("OnRewardedAd Failed To Display");
                onRewardAdsClosed?.Invoke();
                adManger.OnRewardedClosed();
                break;
        }
        RecordResult(format, "FailedToDisplay");
    }

    private void OnHidden(AdsType format)
    {
        Log.Info($"{format} ad closed");
        EndFullScreen(format);
        switch (format)
        {
            case AdsType.AppOpen:
                onAppOpenAdsClosed?.Invoke();
                break;
            case AdsType.Interstitial:
                onInterAdsClosed?.Invoke();
                adManger.OnInterClosed();
                // Runs after fullScreenUp is cleared; with the interstitial still marked as up,
                // TryShow would refuse an app-open ad.
                adManger.ShowOpenWhhenShowInter();
                break;
            case AdsType.Rewarded:
                SettleReward();
                break;
        }
        RecordResult(format, "Closed");
    }

    // Cleared before the callbacks run, so that one may show the next ad.
    private void EndFullScreen(AdsType format)
    {
        // With a rewarded ad up, a Hidden result for the banner leaves the mark alone.
        if (format == fullScreenUp)
            fullScreenUp = null;
    }

    /// <summary>
    /// ShowRewardAds sets IsRewarded to false and a RewardReceived result sets it to true, so one
    /// of the two callbacks is chosen per close; OnRewardedClosed follows either.
    /// </summary>
    private void SettleReward()
    {
        if (IsRewarded)
        {
            adManger.ResetAdsParameter();
            onRewardAdsClosed?.Invoke();
            RecordResult(AdsType.Rewarded, "ReceivedReward");
        }
        else
        {
            onRewardAdsSkip?.Invoke();
            RecordResult(AdsType.Rewarded, "Skip");
        }
        adManger.OnRewardedClosed();
    }

    /// <summary>
    /// The manager gets the id from the requested unit, while the event's ad_unit_name comes from
    /// the impression data.
    /// </summary>
    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData, AdsType adsType)
    {
        adManger.OnAdsRevPaid(impressionData, adUnitId, adsType);
        TrackingManager.TrackEvent(
            "custom_ad_impression",
            [
                new("ad_platform", network.PlatformName),
                new("ad_source", impressionData.NetworkName),
                new("ad_unit_name", impressionData.AdUnitId),
                new("ad_format", impressionData.AdFormat),
                new("ad_creative", impressionData.CreativeId),
                new("country", network.CountryCode),
                new("value", impressionData.Revenue),
                new("currency", "USD"),
            ]
        );
    }
}
