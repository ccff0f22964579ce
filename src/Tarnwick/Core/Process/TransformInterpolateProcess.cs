/*
 * Moves a transform between two points over a delayed, timed run, in world or local space. SetInfo
 * must come before the launch, and follow-ups are attached after it, since arming clears them.
 */
namespace Tarnwick.Core.Runtime.Process;

public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private Transform transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(
        Transform transform,
        Vector3 fromPos,
        Vector3 toPos,
        float duration,
        bool isWorldInterpolate,
        float delay = 0f,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        (this.transform, this.isWorldInterpolate) = (transform, isWorldInterpolate);
        SetInfo(fromPos, toPos, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // Must come first, as it computes curVector3. It is not reached during the delay, so the
        // transform stays where it is until then.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform.Position = curVector3;
        else
            transform.LocalPosition = curVector3;
    }
}
