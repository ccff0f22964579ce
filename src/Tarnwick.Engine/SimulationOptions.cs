namespace Tarnwick.Engine;

/// <summary>Everything that a run takes from the outside world, so that a test can supply its own.</summary>
public sealed record SimulationOptions
{
    public int Seed { get; init; } = 1;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Where saves and logs live. Without one, nothing is read from or written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether an exception in a step fails the run at the end of its frame. Only the shipped game plays on.</summary>
    public bool Strict { get; init; } = true;

    public Action<LogLevel, string>? LogSink { get; init; }
}
