/*
 * Lists the avalanche levels, leaving the match on LevelID to readers.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLeveTheAvalancheData
{
    public List<RawLeveTheAvalanche> rawLeveTheAvalanches = [];
}
