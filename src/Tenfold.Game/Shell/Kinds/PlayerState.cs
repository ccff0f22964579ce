namespace Tenfold.Game.Shell.Kinds;

/// <summary>The form that the player or a bot has taken.</summary>
public enum PlayerState : byte
{
    Human,
    Box,
}
