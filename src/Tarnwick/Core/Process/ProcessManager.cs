namespace Tarnwick.Core.Runtime.Process;

public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    /// <summary>Starts the process at once. One that is still listed starts over and keeps its one entry.</summary>
    public void LaunchProcess(Process p)
    {
        toRemove.Remove(p);
        if (!processes.Contains(p))
            processes.Add(p);
        p.Start();
    }

    /// <summary>One pass. A process launched during it is advanced in it; follow-ups wait for the next.</summary>
    public void UpdateProcesses(float dt)
    {
        for (var i = 0; i < processes.Count; i++)
            Advance(processes[i], dt);

        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();

        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }

    public void PauseProcesses(bool isPause)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            if (processes[i].State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                processes[i].Pause(isPause);
        }
    }

    private void Advance(Process process, float dt)
    {
        if (process.State != ProcessState.CANCELLED)
            process.Update(dt);

        if (process.State == ProcessState.CANCELLED)
            toRemove.Add(process);
        else if (process.State == ProcessState.TERMINATED)
            Finish(process);
    }

    private void Finish(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();
        // A finish handler may have launched it again.
        if (process.State == ProcessState.TERMINATED)
            toRemove.Add(process);
        toStart.AddRange(process.Attached);
    }
}
