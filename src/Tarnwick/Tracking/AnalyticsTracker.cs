/*
 * Turns tracking calls into events for the analytics service. Init asks whether the service is
 * usable, and the answer arrives later in OnDependenciesChecked, which opens the gate that
 * TrackEvent and TrackUserProperty test. It also sets the flags on TrackingManager that
 * RemoteConfigManager waits for.
 */
using System.Globalization;

namespace Tarnwick.Tracking;

/// <summary>The tracker over the analytics service. Records made before that is ready are dropped, not queued.</summary>
public sealed class AnalyticsTracker : ITracker
{
    private readonly IAnalyticsService service = Providers.Analytics;
    private bool isAvailable;

    public bool CanCollectData { get; private set; } = true;

    public void Init() => service.CheckDependencies(OnDependenciesChecked);

    public void TrackScreen(string screen) => TrackEvent("screen_view", new AnalyticsParameter("screen_name", screen));

    public void TrackEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameterList)
    {
        // Only availability is tested here; the player's consent is tested earlier, in
        // TrackingManager.Collect.
        if (isAvailable)
            service.LogEvent(eventName, parameterList);
    }

    public void TrackUserProperty(string propertyName, string propertyValue)
    {
        if (isAvailable)
            service.SetUserProperty(propertyName, propertyValue);
    }

    public void SetCollectDataEnabled(bool isEnabled) => CanCollectData = isEnabled;

    public void TrackLevelStart(int level) => TrackEvent("play_level", Level(level));

    public void TrackLevelCompleted(int level, int playTime) =>
        TrackEvent("finish_level", Level(level), new("play_time", playTime));

    public void TrackLevelFail(int level, int playTime) =>
        TrackEvent("fail_level", Level(level), new("play_time", playTime));

    /// <summary>
    /// The level is sent as text and the play time as a number: level 7 finished in 90 gives level
    /// "7" and play_time 90.
    /// </summary>
    private static AnalyticsParameter Level(int level) => new("level", level.ToString(CultureInfo.InvariantCulture));

    private void OnDependenciesChecked(bool available)
    {
        isAvailable = available;
        if (available)
        {
            Log.Info("Analytics initialised");
            TrackingManager.Instance.analytics_init = true;
            return;
        }

        Log.Error("Analytics is unavailable");
        // Lets RemoteConfigManager stop waiting at once instead of running to its timeout.
        TrackingManager.Instance.HasAnalyticsFailed = true;
    }
}
