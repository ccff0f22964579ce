/*
 * Slides a transform along X at a constant speed.
 */
namespace Tarnwick.Core.Runtime.Process;

public sealed class TransformMoveXProcess(Transform transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, Epsilon)
{
    private const float Epsilon = 0.2f;

    /// <summary>
    /// Taken at construction: Y and Z are written back from here on every step.
    /// </summary>
    private readonly Vector3 curPos = transform.Position;

    public void SetInfo(float start, float end)
    {
        (Current, End) = (start, end);
        // Keeps the size of the speed and turns it towards the end: from 5 to 2, 3 becomes -3.
        Speed = MathF.CopySign(Speed, end - start);
    }

    public void Reset() => Current = transform.Position.X;

    public override void TimedUpdate() => transform.Position = curPos with { X = Current };
}
