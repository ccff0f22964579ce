/*
 * Blends one vector into another over a delayed, timed run and leaves the result in curVector3 for
 * subclasses to apply.
 */
namespace Tarnwick.Core.Runtime.Process;

public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    public void SetInfo(
        Vector3 fromVector3,
        Vector3 toVector3,
        float duration,
        float delay = 0f,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        (this.fromVector3, this.toVector3, this.easeCurve) = (fromVector3, toVector3, easeCurve);
        Arm(duration, delay, onCompletedAction);
    }

    /// <summary>
    /// The curve turns the elapsed share into the blend factor; without one, half the time gives
    /// 0.5.
    /// </summary>
    public override void TimeUpdated() =>
        curVector3 = Vector3Utils.FastLerp(fromVector3, toVector3, easeCurve?.Invoke(TimePortion) ?? TimePortion);
}
