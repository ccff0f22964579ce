/*
 * Lists the first toilet table's rows, which include a game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelToiletHideSeekData
{
    public List<RawLevelToiletHideSeek> rawLevelToiletHideSeeks = [];
}
