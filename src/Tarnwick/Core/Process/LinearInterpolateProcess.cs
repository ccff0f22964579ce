/*
 * Steps Current by speed times frame time and reports each value. Launching does not rewind
 * Current, so a finished run has to be given a new start first.
 */
namespace Tarnwick.Core.Runtime.Process;

/// <summary>Moves a value at a constant speed, whose sign must point from the start to the end.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    public delegate void OnTimeUpdate(float current);

    public event OnTimeUpdate? TimeUpdateCallback;

    public float Current { get; protected set; } = start;

    protected float End { get; set; } = end;
    protected float Speed { get; set; } = speed;

    public override void Update(float dt)
    {
        var next = Current + Speed * dt;
        // The test follows the direction of travel. From 8 towards 10 at speed 4, a step of 0.6
        // gives 10.4, which is not reported; OnTerminate sets exactly 10.
        var reachesEnd = Current < End ? next >= End : next <= End;
        if (reachesEnd || Math.Abs(Current - End) <= epsilon)
        {
            Terminate();
            return;
        }

        Current = next;
        TimedUpdate();
    }

    public override void OnTerminate()
    {
        Current = End;
        TimedUpdate();
    }

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
