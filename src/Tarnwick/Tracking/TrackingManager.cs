/*
 * Fans each analytics call out to the trackers that Init creates. The static methods reach the
 * trackers and the consent flag through a Registry held by the current simulation, so callers need
 * no instance. Events, properties and level records pass through Collect, which tests consent; a
 * tracker may still drop them until its service is ready. For example, TrackLevelFail(3, 40)
 * reaches AnalyticsTracker, which logs "fail_level" with level "3" and play_time 40.
 */
namespace Tarnwick.Tracking;

/// <summary>The game's one entry for analytics: every record goes to each configured tracker in turn.</summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    /// <summary>Whether the analytics service has reported itself ready.</summary>
    public bool analytics_init;
    public List<TrackerType> trackerTypes = [TrackerType.Analytics];

    /// <summary>While false, every record but screen views is dropped.</summary>
    public static bool CanCollectUserData => Shared.CanCollectUserData;

    /// <summary>
    /// RemoteConfigManager, at -4999, reads this singleton when its StartUp begins, so consider
    /// both numbers when changing either.
    /// </summary>
    public override int ExecutionOrder => -5000;

    /// <summary>
    /// While this and analytics_init are both false, the service has not answered yet, and
    /// RemoteConfigManager keeps waiting up to its timeout.
    /// </summary>
    public bool HasAnalyticsFailed { get; internal set; }

    private static Registry Shared => Simulation.Current.Service<Registry>();

    public static void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public static void TrackEvent(string eventName, string paramName, string paramValue) =>
        TrackEvent(eventName, [new(paramName, paramValue)]);

    /// <summary>
    /// Overloads with numeric parameters pass the number on as it is, so the service receives 5 and
    /// not "5".
    /// </summary>
    public static void TrackEvent(string eventName, string paramName, int paramValue) =>
        TrackEvent(eventName, [new(paramName, paramValue)]);

    public static void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public static void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public static void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public static void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public static void TrackEvent(
        string eventName,
        string name1,
        string value1,
        string name2,
        string value2,
        string name3,
        string value3
    ) => TrackEvent(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    public static void TrackEvent(
        string eventName,
        string name1,
        string value1,
        string name2,
        string value2,
        string name3,
        int value3
    ) => TrackEvent(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    /// <summary>
    /// The other overloads end here, so a change to how events are sent belongs in this one.
    /// </summary>
    public static void TrackEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameterList) =>
        Collect(tracker => tracker.TrackEvent(eventName, parameterList));

    public static void TrackUserProperty(string propertyName, string propertyValue) =>
        Collect(tracker => tracker.TrackUserProperty(propertyName, propertyValue));

    /// <summary>
    /// Goes to the trackers directly instead of through Collect, so the consent flag does not stop
    /// it.
    /// </summary>
    public static void TrackScreen(string screen) => Shared.Trackers.ForEach(tracker => tracker.TrackScreen(screen));

    public static void TrackLevelStart(int level) => Collect(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelFail(level, playTime));

    public static void SetEnableUserDataCollected(bool isEnabled)
    {
        // The flag lives in the registry, so it takes effect in Collect even if no tracker exists
        // yet.
        Shared.CanCollectUserData = isEnabled;
        Shared.Trackers.ForEach(tracker => tracker.SetCollectDataEnabled(isEnabled));
    }

    public override void Init()
    {
        Log.Enabled = false;
        // Each Analytics entry adds a tracker of its own, so listing it twice would record
        // everything twice.
        foreach (var type in trackerTypes)
        {
            if (type != TrackerType.Analytics)
                continue;

            var tracker = new AnalyticsTracker();
            // The answer comes on a later frame, so the tracker is already registered when it
            // arrives.
            tracker.Init();
            Shared.Trackers.Add(tracker);
        }
    }

    private static void Collect(Action<ITracker> record)
    {
        // Consent is tested once per record, before any tracker sees it; with no trackers the call
        // does nothing.
        if (CanCollectUserData)
            Shared.Trackers.ForEach(record);
    }

    private sealed class Registry
    {
        public List<ITracker> Trackers { get; } = [];
        /// <summary>
        /// Collection is on until SetEnableUserDataCollected turns it off.
        /// </summary>
        public bool CanCollectUserData { get; set; } = true;
    }
}
