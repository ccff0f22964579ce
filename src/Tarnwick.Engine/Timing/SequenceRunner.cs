/*
 * Start runs a sequence to its first wait at once and lists it if it is still running; Resume then
 * advances the listed ones that are due in a phase.
 */
namespace Tarnwick.Engine.Timing;

internal sealed class SequenceRunner(Simulation simulation)
{
    private readonly List<Sequence> running = [];

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"{owner} is switched off and cannot start a sequence.");
            sequence.Stop();
            return sequence;
        }

        Advance(sequence, null);
        if (sequence.IsRunning)
            running.Add(sequence);
        return sequence;
    }

    public void Resume(SequencePhase phase)
    {
        // Sequences started during this pass land beyond the count and are left for a later one.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].IsRunning)
                Advance(running[i], phase);
        }

        // Ended sequences stay listed but skipped until here, so indexes hold during a pass.
        if (phase == SequencePhase.EndOfFrame)
            running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Advance(Sequence sequence, SequencePhase? phase)
    {
        try
        {
            // A null phase marks the first run, when there is no wait to check yet.
            if (phase is null || sequence.IsDue(phase.Value, simulation.Clock))
                sequence.Advance(simulation.Clock);
        }
        catch (Exception exception)
        {
            sequence.Stop();
            simulation.Faults.Report(exception, sequence.Owner);
        }
    }
}
