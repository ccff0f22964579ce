namespace Tarnwick.Services;

/// <summary>Delivers a service's results at the start of a later frame, never inside the call that caused them.</summary>
public sealed class MainThreadQueue : EngineSystem
{
    private readonly Queue<Action> pending = new();

    public override SystemOrder Order => SystemOrder.Services;

    public static void Post(Action result) => Simulation.Current.Service<MainThreadQueue>().pending.Enqueue(result);

    protected override void BeginFrame()
    {
        for (var due = pending.Count; due > 0; due--)
            Simulation.Current.Faults.Guard(pending.Dequeue(), this);
    }
}
