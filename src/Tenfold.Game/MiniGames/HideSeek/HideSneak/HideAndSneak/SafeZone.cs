/*
 * Gives the ids that MiniItem matches against a Zone's.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

public enum SafeZone : byte
{
    safe0,
    safe1,
    safe2,
    safe3,
    safe4,
    safe5,
    safe6,
    safe7,
    safe8,
}
