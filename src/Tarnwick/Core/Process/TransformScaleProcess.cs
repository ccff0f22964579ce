/*
 * Scales a transform between two sizes over a delayed, timed run, armed by SetInfo before launch.
 */
namespace Tarnwick.Core.Runtime.Process;

public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    private Transform? transform;

    public void SetInfo(
        Transform transform,
        Vector3 fromScale,
        Vector3 toScale,
        float duration,
        float delay = 0f,
        Func<float, float>? easeCurve = null,
        Action? onCompletedAction = null
    )
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        base.TimeUpdated();
        // The base call has just set curVector3. A transform that is gone cancels the process, as
        // there is nothing left to scale.
        if (transform.Exists())
            transform.LocalScale = curVector3;
        else
            Cancel();
    }
}
