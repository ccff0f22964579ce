/*
 * Lists the second toilet table's rows, kept apart by their row type.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelToiletHideSeek2Data
{
    public List<RawLevelToiletHideSeek2> rawLevelToiletHideSeek2s = [];
}
