namespace Tarnwick.RemoteConfig;

/// <summary>The remote keys with their types and defaults, and at run time their current values.</summary>
public sealed class RemoteConfigData
{
    /// <summary>Whether to fetch remote values, or use the defaults alone.</summary>
    public bool isGetRemoteConfig;
    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>Where the editor keeps the asset.</summary>
    public const string defaultAssetFolder = "Tarnwick/RemoteConfig";

    internal Dictionary<string, object> RemoteConfigDict { get; private set; } = [];

    public static bool IsValidRemoteConfigList(IReadOnlyList<RemoteConfigEntry>? list, out string message)
    {
        var keys = new HashSet<string>();
        for (var i = 0; i < list?.Count; i++)
        {
            if (FaultOf(list[i], keys) is not { } fault)
                continue;

            message = $"element {i} : {fault}";
            return false;
        }
        message = "";
        return true;
    }

    /// <summary>Resets every value to its default. A default that does not parse leaves its key out.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict = new(RemoteConfigList.Count);
        foreach (var entry in RemoteConfigList)
        {
            if (entry.Parse(entry.defaultValue) is not { } value)
                continue;

            entry.SetValue(value);
            RemoteConfigDict.Add(entry.key, value);
        }
    }

    private static string? FaultOf(RemoteConfigEntry entry, HashSet<string> earlierKeys)
    {
        if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
            return "name or default value MUST NOT EMPTY";
        if (!entry.IsValidDefaultValue())
            return "default value IS INVALID";
        return earlierKeys.Add(entry.key) ? null : "Key is already existed";
    }
}
