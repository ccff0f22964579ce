namespace Tarnwick.Core.Runtime.Process;

/// <summary>Advances a process manager of its own with the scaled frame time.</summary>
public sealed class ProcessRythmer : Component
{
    public bool useEngineTime = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void OnFrame()
    {
        if (useEngineTime)
            ProcessManager.UpdateProcesses(Time.Delta);
    }
}
