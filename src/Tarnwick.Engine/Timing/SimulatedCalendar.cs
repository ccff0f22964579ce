namespace Tarnwick.Engine.Timing;

/// <summary>A wall clock that moves only when told to, for runs that must repeat exactly.</summary>
public sealed class SimulatedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(double seconds) => Now += TimeSpan.FromSeconds(seconds);
}
