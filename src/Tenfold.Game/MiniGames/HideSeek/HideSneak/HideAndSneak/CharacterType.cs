/*
 * Tells a Character's side; none is the default value.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

public enum CharacterType : byte
{
    none,
    hiders,
    seekers,
}
