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
        return isActive;
    }
}
