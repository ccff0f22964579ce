namespace Tarnwick.Core.Runtime.Process;

/// <summary>Counts whole seconds down, reporting the start value at launch and every value after it.</summary>
public abstract class CountDownBase(int startNumber, int endNumber) : Process
{
    private const float StepSeconds = 1f;

    private (int Start, int End) armed = (startNumber, endNumber);
    private float timer;

    public delegate void OnTimeUpdate(int current);

    public event OnTimeUpdate? TimeUpdateCallback;

    /// <summary>The count last reported. Writing the end value ends the count at its next step.</summary>
    public int Current { get; set; }

    protected int EndNumber { get; private set; } = endNumber;

    /// <summary>Sets the range of the next launch.</summary>
    public void SetInfo(int startNumber, int endNumber) => armed = (startNumber, endNumber);

    public override void OnBegin()
    {
        timer = 0f;
        (Current, EndNumber) = armed;
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < StepSeconds)
            return;

        Current--;
        TimedUpdate();
        // The part of a second already gathered is kept, so the count keeps time at any frame rate; a long stall
        // still moves it by one step only.
        if (Current > EndNumber)
            timer = (timer - StepSeconds) % StepSeconds;
        else
            Terminate();
    }

    public override void OnTerminate() => Current = EndNumber;

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
