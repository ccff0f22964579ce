/*
 * Wraps an iterator of waits: Advance runs it to its next yield and records that wait, and IsDue
 * tells whether the wait is over in a given phase.
 */
namespace Tarnwick.Engine.Timing;

/// <summary>Steps that wait across frames. It ends when its owner is destroyed or its owner's object is switched off.</summary>
public sealed class Sequence
{
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly int ownerEpoch;
    private bool hasEnded;
    private Wait wait;
    private double dueAt;
    private long yieldedOn;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        ownerEpoch = owner.SequenceEpoch;
    }

    /// <summary>
    /// An owner whose epoch has moved on from the captured one ends the sequence without a call to
    /// Stop.
    /// </summary>
    public bool IsRunning => !hasEnded && Owner.SequenceEpoch == ownerEpoch;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    internal bool IsDue(SequencePhase phase, FrameClock clock)
    {
        if (wait.Phase != phase)
            return false;
        if (phase != SequencePhase.Frame)
            return true;
        // Checked before the frame test, so this can resume in the same frame that the other
        // sequence ends.
        if (wait.Other is { } other)
            return !other.IsRunning;
        // Even a wait of zero length lasts until a later frame.
        if (yieldedOn == clock.Frame)
            return false;
        return wait.Condition?.Invoke() ?? TimeOn(clock) + Tolerance >= dueAt;
    }

    internal void Advance(FrameClock clock)
    {
        if (!steps.MoveNext())
        {
            hasEnded = true;
            return;
        }

        wait = steps.Current;
        yieldedOn = clock.Frame;
        // TimeOn reads the new wait's clock choice, so the wait must be stored first.
        dueAt = TimeOn(clock) + wait.Duration;
    }

    private double TimeOn(FrameClock clock) => wait.IsUnscaled ? clock.UnscaledNow : clock.Now;
}
