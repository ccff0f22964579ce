namespace Tarnwick.Core.Runtime.Process;

/// <summary>A task that a <see cref="ProcessManager"/> advances until it terminates or is cancelled.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; private set; }

    /// <summary>Launched when this process finishes.</summary>
    public List<Process> Attached { get; } = new(5);

    public abstract void Update(float dt);

    public virtual void Pause(bool isPause) { }

    public virtual void OnBegin() { }

    public virtual void OnTerminate() { }

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Has the manager finish the process, callbacks and follow-ups included, unless it was cancelled.</summary>
    public void Terminate()
    {
        if (State != ProcessState.CANCELLED)
            State = ProcessState.TERMINATED;
    }

    /// <summary>Has the manager drop the process without finishing it.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process p) => Attached.Add(p);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}
