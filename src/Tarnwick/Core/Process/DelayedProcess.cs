namespace Tarnwick.Core.Runtime.Process;

/// <summary>A timed process that is armed anew for each use, waits before it runs and calls back at its end.</summary>
public abstract class DelayedProcess() : TimedProcess(0f)
{
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    public void Reset() => t = 0f;

    public override void Update(float dt)
    {
        if (!isDelaying)
        {
            base.Update(dt);
            return;
        }

        t += dt;
        if (t >= delay)
            (t, isDelaying) = (0f, false);
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        onCompletedAction?.Invoke();
    }

    protected void Arm(float duration, float delay, Action? onCompletedAction)
    {
        (Duration, this.delay, this.onCompletedAction) = (duration, delay, onCompletedAction);
        isDelaying = delay > 0f;
        Attached.Clear();
    }
}
