namespace Tenfold.Game.Shell.Kinds;

/// <summary>The kinds of player of the rainbow map.</summary>
public enum PlayerRainbow : byte
{
    Block,
    Pomni,
}
