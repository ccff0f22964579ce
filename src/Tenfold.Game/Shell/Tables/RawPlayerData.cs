/*
 * Lists the player rows, to be searched by type or id.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawPlayerData
{
    public List<RawPlayer> rawPlayers = [];
}
