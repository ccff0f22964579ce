namespace Tarnwick.Engine.Timing;

/// <summary>What a sequence yields. It is a plain value, so one wait can be shared by any number of sequences.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait PhysicsStep => new() { Phase = SequencePhase.Physics };
    public static Wait EndOfFrame => new() { Phase = SequencePhase.EndOfFrame };

    public float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal SequencePhase Phase { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Sequence? Other { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Sequence other) => new() { Other = other };
}
