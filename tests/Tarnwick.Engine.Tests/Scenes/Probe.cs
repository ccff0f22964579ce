/*
 * Turns component callbacks into lines of the form "name step", so that several probes given the
 * same list show their order relative to one another.
 */
namespace Tarnwick.Engine.Tests.Scenes;

/// <summary>Writes each step that it is given into a shared log.</summary>
internal sealed class Probe(string name, List<string> log, int order = 0) : Component
{
    public Action? OnEachFrame { get; set; }

    public override int ExecutionOrder => order;

    protected override void OnWake() => log.Add($"{name} wake");

    protected override void OnEnable() => log.Add($"{name} enable");

    protected override void OnStart() => log.Add($"{name} start");

    protected override void OnPhysicsStep() => log.Add($"{name} physics");

    protected override void OnFrame()
    {
        // Logged before the hook runs, so the line is there even if the hook throws, and lines
        // added by the hook follow it.
        log.Add($"{name} frame");
        OnEachFrame?.Invoke();
    }

    protected override void OnLateFrame() => log.Add($"{name} late-frame");

    protected override void OnDisable() => log.Add($"{name} disable");

    protected override void OnDestroy() => log.Add($"{name} destroy");
}
