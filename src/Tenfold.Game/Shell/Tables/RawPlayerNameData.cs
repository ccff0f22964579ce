/*
 * Lists the available player names; duplicates are not filtered out here.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawPlayerNameData
{
    public List<RawPlayerName> rawPlayerNames = [];
}
