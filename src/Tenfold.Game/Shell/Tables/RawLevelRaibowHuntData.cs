/*
 * Lists the rainbow hunt levels, apart from the plain rainbow ones.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelRaibowHuntData
{
    public List<RawLevelRaibowHunt> rawLevelRaibowHunts = [];
}
