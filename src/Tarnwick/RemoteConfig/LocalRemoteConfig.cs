/*
 * Plays the remote configuration service from a local file. SetDefaults must come first, because
 * its entries decide which keys Parse keeps and what type each must have. Fetch then reads the
 * file into a waiting set, Activate makes that set current, and GetValue reads it over the
 * defaults. Every completion goes through MainThreadQueue.
 */
using System.Text.Json;

namespace Tarnwick.RemoteConfig;

/// <summary>Serves the object in <c>remote-config.json</c>. One wrongly typed value fails the whole fetch.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, RemoteConfigEntry> defaults = [];
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = [];

    public DateTime LastFetchTime { get; private set; }

    /// <summary>A file is never throttled.</summary>
    public DateTime ThrottledUntil => DateTime.MinValue;

    public void SetDefaults(IReadOnlyList<RemoteConfigEntry> entries, Action completed)
    {
        // ToDictionary throws on a repeated key, so keys must be unique in the list.
        defaults = entries.ToDictionary(entry => entry.key);
        MainThreadQueue.Post(completed);
    }

    public void Fetch(Action<FetchOutcome> completed)
    {
        fetched = OptionalFile.Read(FileName, Parse);
        if (fetched is not null)
            LastFetchTime = Time.LocalDate;
        MainThreadQueue.Post(() => completed(fetched is null ? FetchOutcome.Error : FetchOutcome.Success));
    }

    public void Activate(Action<bool> completed)
    {
        // After a failed fetch the earlier active values stay, and the completion receives false.
        active = fetched ?? active;
        MainThreadQueue.Post(() => completed(fetched is not null));
    }

    public string GetValue(string key) =>
        active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key)?.defaultValue ?? "";

    private static string TextOf(JsonElement value, RemoteConfigEntry entry)
    {
        // A JSON true becomes "True", which still parses as BOOL. For INT, 5 fits but 5.0 does
        // not, and a quoted "5" fits too.
        var text = value.ToString();
        var fits =
            entry.type == RemoteConfigType.STRING
                ? value.ValueKind is JsonValueKind.String or JsonValueKind.Object or JsonValueKind.Array
                : entry.Parse(text) is not null;
        // OptionalFile.Read catches this exception and returns null, which Fetch reports as Error.
        return fits ? text : throw new JsonException($"\"{entry.key}\" must be of type {entry.type}.");
    }

    private Dictionary<string, string>? Parse(string json) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(json)
            ?.Where(pair => defaults.ContainsKey(pair.Key))
            .ToDictionary(pair => pair.Key, pair => TextOf(pair.Value, defaults[pair.Key]));
}
