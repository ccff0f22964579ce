/*
 * Selects the background sound for the menu, play, a win or a loss.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum BGSoundType : byte
{
    Menu,
    InGame,
    WIn,
    Lose,
}
