namespace Tarnwick.Engine.Input;

/// <summary>Vibration that the game has asked for and the host has yet to play as gamepad rumble.</summary>
public sealed class Haptics
{
    private (float Strength, float Seconds)? pending;

    public static Haptics Current => Simulation.Current.Service<Haptics>();

    /// <summary>Strength runs from 0 to 1.</summary>
    public static void Vibrate(float strength, float seconds) => Current.pending = (strength, seconds);

    public (float Strength, float Seconds)? Take()
    {
        var request = pending;
        pending = null;
        return request;
    }
}
