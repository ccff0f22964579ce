/*
 * Runs one fetch as a chain of callbacks: Init hands over the defaults, GetRemoteConfig fetches,
 * FetchComplete activates, and OnActivated reports to the manager. A fetch or activation that
 * fails reports false instead, so the manager can finish on the defaults. After a success the
 * manager calls the typed getters, which parse the service's text.
 */
using System.Globalization;

namespace Tarnwick.RemoteConfig;

/// <summary>Takes the outside service through defaults, fetch and activation, and tells the manager how it ended.</summary>
public sealed class ServiceRemoteConfig(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    private readonly IRemoteConfigService service = Providers.RemoteConfig;

    /// <summary>Whether the service holds the defaults, so that a key that the server lacks reads as its default.</summary>
    public bool isServiceInitialized { get; private set; }

    public void Init() => InitializeService();

    /// <summary>
    /// Text that is no whole number gives 0: "12" reads as 12, but "2.5" as 0.
    /// </summary>
    public int GetIntValue(string key) =>
        long.TryParse(service.GetValue(key), CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    public string GetStringValue(string key) => service.GetValue(key);

    /// <summary>
    /// Only true and false are recognised, in either case; other text, such as "1", reads as false.
    /// </summary>
    public bool GetBoolValue(string key) => bool.TryParse(service.GetValue(key), out var flag) && flag;

    private void InitializeService()
    {
        Log.Info("Fetching remote configuration");
        service.SetDefaults(remoteConfigManager.remoteConfigData.RemoteConfigList, GetRemoteConfig);
    }

    private void GetRemoteConfig()
    {
        Log.Info("RemoteConfig configured and ready!");
        isServiceInitialized = true;
        service.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchOutcome outcome)
    {
        Log.Info(
            outcome switch
            {
                FetchOutcome.Success => "Fetch completed successfully!",
                FetchOutcome.Throttled => $"Fetch throttled until {service.ThrottledUntil}",
                FetchOutcome.Pending => "Latest Fetch call still pending.",
                _ => "Fetch failed for unknown reason",
            }
        );
        // Throttled and Pending end the attempt just as Error does; nothing here retries.
        if (outcome == FetchOutcome.Success)
            service.Activate(OnActivated);
        else
            remoteConfigManager.OnRemoteConfigFetched(false);
    }

    private void OnActivated(bool isSuccess)
    {
        if (isSuccess)
            Log.Info($"Remote data loaded and ready (last fetch time {service.LastFetchTime}).");
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
