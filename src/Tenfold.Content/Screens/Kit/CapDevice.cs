namespace Tenfold.Content.Screens.Kit;

/// <summary>Whose names the key caps show: the keyboard's, until the player presses something on a gamepad.</summary>
public sealed class CapDevice
{
    public static CapDevice Current => Simulation.Current.Service<CapDevice>();

    public bool ShowsPad { get; set; }
}
