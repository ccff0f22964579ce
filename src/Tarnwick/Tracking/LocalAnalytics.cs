/*
 * Records events, user properties and ad revenue in one common form. Each public call ends in
 * Record, which keeps the record in a bounded queue in memory and then passes it to Write. Write
 * appends it to the file as one JSON line through Append, if there is a data folder. After a file
 * error only the queue goes on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Tracking;

/// <summary>Analytics and attribution as lines of <c>analytics.jsonl</c>. A full file loses its older half.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAttributionService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private const int RecentCapacity = 512;

    /// <summary>
    /// Without this number handling the serializer throws on NaN and infinities, and Write catches
    /// only file errors.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Queue<AnalyticsRecord> recent = new();
    private string? path = Simulation.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    /// <summary>The newest records of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsRecord> Recent => recent;

    /// <summary>
    /// The setting is read when the queue runs, not at the time of the call.
    /// </summary>
    public void CheckDependencies(Action<bool> completed) =>
        MainThreadQueue.Post(() => completed(Providers.Settings.AnalyticsAvailable));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Record("event", name, parameters);

    public void SetUserProperty(string name, string value) => Record("property", name, [new("value", value)]);

    public void TrackAdRevenue(AdRevenue revenue) =>
        Record(
            "attribution",
            "ad_revenue",
            [
                new("platform", revenue.Platform),
                new("currency", revenue.Currency),
                new("revenue", revenue.Revenue),
                new("ad_unit_id", revenue.AdUnitId),
                new("network", revenue.Network),
                new("placement", revenue.Placement),
            ]
        );

    private static void Append(string file, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The serializer escapes non-ASCII characters, so the line's length equals its bytes. A
        // file of 524,200 bytes and a line of 100 exceed 524,288, so the file is cut first.
        if (new FileInfo(file) is { Exists: true } existing && existing.Length + line.Length > MaxFileBytes)
        {
            var lines = File.ReadAllLines(file);
            // Keeps the newer half, rounded down: of 1,001 lines, the last 500 stay.
            File.WriteAllLines(file, lines.TakeLast(lines.Length / 2));
        }
        File.AppendAllText(file, line);
    }

    private void Record(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new Dictionary<string, object>();
        // If a name is repeated, the last value wins instead of throwing.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        var record = new AnalyticsRecord(Time.UtcDate, kind, name, values);
        // Makes room first, so the queue never holds more than 512 records.
        if (recent.Count == RecentCapacity)
            recent.Dequeue();
        recent.Enqueue(record);
        Write(record);
    }

    private void Write(AnalyticsRecord record)
    {
        if (path is null)
            return;

        try
        {
            Append(path, JsonSerializer.Serialize(record, Format) + Environment.NewLine);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A null path stops further attempts, so the notice appears once and not for every
            // record.
            path = null;
            Log.Notice($"{FileName} cannot be written, so this run keeps no analytics. {exception.Message}");
        }
    }
}
