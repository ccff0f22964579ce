namespace Tarnwick.RemoteConfig;

/// <summary>The outside service. Each completion comes on a later frame.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyList<RemoteConfigEntry> entries, Action completed);

    void Fetch(Action<FetchOutcome> completed);

    /// <summary>Makes the fetched values the current ones, and reports whether that worked.</summary>
    void Activate(Action<bool> completed);

    /// <summary>The key's activated value, or else its default, as text.</summary>
    string GetValue(string key);
}
