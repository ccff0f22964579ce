/*
 * Counts down like its base, but measures a pause by the clock in whole seconds, from Pause(true)
 * to Pause(false).
 */
namespace Tarnwick.Core.Runtime.Process;

/// <summary>A count-down that takes the time spent paused off its count on resuming.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : CountDownBase(startNumber, endNumber)
{
    private long? startPauseTime;

    private static long Now => TimeUtils.ConvertToTimeInSecondLong(Time.UtcDate);

    public override void OnBegin()
    {
        startPauseTime = null;
        base.OnBegin();
    }

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = Now;
            return;
        }
        if (startPauseTime is not { } pausedAt)
            return;

        startPauseTime = null;
        // A clock set back counts as no time. From 30 towards 0, a pause of 12 leaves 18, and one
        // of 40 stops at 0 and terminates.
        var pausedDuration = Math.Max(0, Now - pausedAt);
        Current = (int)Math.Max(EndNumber, Current - pausedDuration);
        if (Current <= EndNumber)
            Terminate();
    }
}
