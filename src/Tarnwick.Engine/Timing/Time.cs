namespace Tarnwick.Engine.Timing;

/// <summary>The current simulation's time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedDelta;

    /// <summary>The scaled length of this frame, or the fixed step inside a physics step.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcDate => Simulation.Current.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalDate => Simulation.Current.Calendar.GetLocalNow().DateTime;

    private static FrameClock Clock => Simulation.Current.Clock;
}
