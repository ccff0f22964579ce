/*
 * Lists the rainbow levels as rows, with no lookup of its own.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelRaibowData
{
    public List<RawLevelRaibow> rawLevelRaibows = [];
}
