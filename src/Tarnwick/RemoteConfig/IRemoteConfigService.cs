namespace Tarnwick.RemoteConfig;

/// <summary>The outside service. Each completion comes on a later frame.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyList<RemoteConfigEntry> entries, Action completed);

    /// <summary>When the last fetch that reached the server was made.</summary>
    DateTime LastFetchTime { get; }

    /// <summary>When a throttled fetch may be tried again.</summary>
    DateTime ThrottledUntil { get; }

    void Fetch(Action<FetchOutcome> completed);

    /// <summary>Makes the fetched values the current ones, and reports whether that worked.</summary>
    void Activate(Action<bool> completed);

    /// <summary>The key's activated value, or else its default, as text.</summary>
    string GetValue(string key);
}
