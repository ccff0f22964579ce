/*
 * Gives the game typed configuration values by key. StartUp waits briefly for analytics, loads the
 * defaults, and then either finishes at once or starts a ServiceRemoteConfig. That module reports
 * back through OnRemoteConfigFetched, which copies the activated values into the shared
 * RemoteConfigData. The getters read only that dictionary, so before the defaults are loaded they
 * log an error and return their fallback.
 */
namespace Tarnwick.RemoteConfig;

/// <summary>Typed remote values over their defaults. Whatever fails, the status ends as finished.</summary>
[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public const float AnalyticsTimeoutSeconds = 3f;

    [Wired]
    public RemoteConfigData remoteConfigData = null!;
    /// <summary>
    /// Also true when fetching is switched off, since StartUp then reports success without a
    /// module.
    /// </summary>
    public bool isFetchSuccess;

    private ServiceRemoteConfig? remoteConfigModule;

    public override int ExecutionOrder => -4999;

    public RemoteFetchStatus FetchStatus { get; set; }

    public override void Init() => StartSequence(StartUp());

    public int GetInt(string remoteParam) => ValueOr(remoteParam, 0);

    public bool GetBool(string remoteParam) => ValueOr(remoteParam, false);

    public string GetString(string remoteParam) => ValueOr(remoteParam, "");

    public void OnRemoteConfigFetched(bool isSuccess)
    {
        // The module is null when nothing was fetched, and the defaults then stay in place. Values
        // are copied before FetchStatus changes, so whoever waits for FetchFinish reads the new
        // ones.
        if (isSuccess && remoteConfigModule is not null)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
                TakeValue(entry, remoteConfigModule);
        }
        isFetchSuccess = isSuccess;
        FetchStatus = RemoteFetchStatus.FetchFinish;
        Log.Info($"RemoteConfig Fetched {isFetchSuccess}");
    }

    private IEnumerator<Wait> StartUp()
    {
        var tracking = TrackingManager.Instance;
        var deadline = Time.UnscaledNow + AnalyticsTimeoutSeconds;
        // Ends at once if there is no tracking manager. Otherwise it ends on success, failure or
        // the deadline, in unscaled time: an answer after one second starts the fetch, but one
        // after four seconds comes too late.
        while (tracking is { analytics_init: false, HasAnalyticsFailed: false } && Time.UnscaledNow < deadline)
            yield return Wait.Frame;

        remoteConfigData.SetDefaultValue();
        if (!remoteConfigData.isGetRemoteConfig)
        {
            OnRemoteConfigFetched(true);
        }
        else if (tracking is { analytics_init: true })
        {
            FetchStatus = RemoteFetchStatus.Fetching;
            // Stored before Init, because OnRemoteConfigFetched needs the module when the service
            // answers on a later frame.
            remoteConfigModule = new ServiceRemoteConfig(this);
            remoteConfigModule.Init();
        }
        else
        {
            Log.Notice("Analytics did not start, so no remote configuration is fetched; the defaults hold.");
            OnRemoteConfigFetched(false);
        }
    }

    private void TakeValue(RemoteConfigEntry entry, ServiceRemoteConfig module)
    {
        // Boxing keeps the runtime type (bool, int or string), which ValueOr tests later.
        object value = entry.type switch
        {
            RemoteConfigType.BOOL => GetAndTrackBool(entry.key, module),
            RemoteConfigType.INT => GetAndTrackInt(entry.key, module),
            _ => GetAndTrackString(entry.key, module),
        };
        entry.SetValue(value);
        remoteConfigData.RemoteConfigDict[entry.key] = value;
    }

    private static bool GetAndTrackBool(string remoteParam, ServiceRemoteConfig module) =>
        Tracked(remoteParam, module.GetBoolValue(remoteParam));

    private static int GetAndTrackInt(string remoteParam, ServiceRemoteConfig module) =>
        Tracked(remoteParam, module.GetIntValue(remoteParam));

    private static string GetAndTrackString(string remoteParam, ServiceRemoteConfig module) =>
        Tracked(remoteParam, module.GetStringValue(remoteParam));

    private static T Tracked<T>(string remoteParam, T value)
    {
        Log.Info($"<color=cyan>{remoteParam} = {value}</color>");
        return value;
    }

    private TValue ValueOr<TValue>(string key, TValue fallback)
    {
        // The stored type must match exactly: GetInt on a STRING key holding "5" logs the error
        // and returns 0.
        if (remoteConfigData.RemoteConfigDict.GetValueOrDefault(key) is TValue value)
            return value;

        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return fallback;
    }
}
