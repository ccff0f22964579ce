using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Shell.Tables;

public sealed class VibrationData
{
    public Dictionary<VibraType, VibraUnit> VibraUnits = [];

    /// <summary>The settings switch; it is kept as soon as it changes.</summary>
    public bool isActive = true;

    public void SetVibra(VibraType vibraType)
    {
        if (isActive && VibraUnits.TryGetValue(vibraType, out var unit))
            Haptics.Vibrate(unit.intensity, unit.duration);
    }

    public bool ChangeVibra()
    {
        isActive = !isActive;
        Preferences.SetInt(PlayerPrefKey.VIBRA_OFF, isActive ? 0 : 1);
        Preferences.Save();
        return isActive;
    }

    /// <summary>Takes the switch as the player last left it.</summary>
    public void Restore() => isActive = Preferences.GetInt(PlayerPrefKey.VIBRA_OFF) != 1;
}
