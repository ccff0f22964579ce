/*
 * Blends linearly between two values by elapsed time, computed on each read.
 */
namespace Tarnwick.Core.Runtime.Process;

public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    public float CurrentValue => float.Lerp(startValue, endValue, TimePortion);
}
