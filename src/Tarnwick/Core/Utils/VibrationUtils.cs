namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Vibration by duration, played as gamepad rumble.</summary>
public static class VibrationUtils
{
    private const long DefaultMilliseconds = 250;
    private const float MillisecondsPerSecond = 1000f;

    private static Vibrator Owner => Simulation.Current.Service<Vibrator>();

    public static bool HasVibrator() => true;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) => Vibrate([0, milliseconds], repeat: -1);

    /// <param name="pattern">Milliseconds of rest and of vibration, in turn.</param>
    /// <param name="repeat">The index to go on from after the last one, or -1 to play the pattern once.</param>
    public static void Vibrate(long[] pattern, int repeat)
    {
        Tweens.Kill(Owner);
        Play(pattern, 0, repeat);
    }

    public static void Cancel()
    {
        Tweens.Kill(Owner);
        Haptics.Vibrate(0f, 0f);
    }

    private static void Play(long[] pattern, int index, int repeat)
    {
        if (index >= pattern.Length)
            index = repeat;
        if (index < 0 || index >= pattern.Length)
            return;

        var seconds = pattern[index] / MillisecondsPerSecond;
        if (index % 2 == 1)
            Haptics.Vibrate(1f, seconds);
        Tweens.After(seconds, () => Play(pattern, index + 1, repeat)).OwnedBy(Owner).Unscaled();
    }

    private sealed class Vibrator;
}
