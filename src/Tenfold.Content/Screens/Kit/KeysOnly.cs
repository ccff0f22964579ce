namespace Tenfold.Content.Screens.Kit;

/// <summary>A key's name that is not on a button's cap, as round the joystick: shown only while the keys are in use.</summary>
public sealed class KeysOnly : Component
{
    public Text label = null!;

    protected override void OnLateFrame()
    {
        var shows = !CapDevice.Current.ShowsPad;
        if (label.Enabled != shows)
            label.Enabled = shows;
    }
}
