namespace Tarnwick.Tracking;

/// <summary>One line of the local analytics journal.</summary>
public sealed record AnalyticsRecord(
    DateTime Time,
    string Kind,
    string Name,
    IReadOnlyDictionary<string, object> Parameters
);
