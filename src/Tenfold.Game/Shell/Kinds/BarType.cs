namespace Tenfold.Game.Shell.Kinds;

/// <summary>The shop's tabs.</summary>
public enum BarType : byte
{
    Premium,
    Skin,
    Balo,
    Hair,
}
