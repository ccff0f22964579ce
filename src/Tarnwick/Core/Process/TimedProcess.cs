/*
 * Gathers frame time in t and offers it as a share of Duration, which subclasses turn into a value
 * in TimeUpdated.
 */
namespace Tarnwick.Core.Runtime.Process;

/// <summary>Runs for a set time, and always applies its end value last.</summary>
public class TimedProcess(float duration) : Process
{
    public float t { get; protected set; }
    /// <summary>
    /// A Duration of zero counts as complete, which avoids a division by zero; 0.5 of 2 seconds
    /// gives 0.25.
    /// </summary>
    public float TimePortion => Duration > 0f ? t / Duration : 1f;

    protected float Duration { get; set; } = duration;

    public override void OnBegin() => t = 0f;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= Duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void OnTerminate()
    {
        t = Duration;
        TimeUpdated();
    }

    public virtual void TimeUpdated() { }
}
