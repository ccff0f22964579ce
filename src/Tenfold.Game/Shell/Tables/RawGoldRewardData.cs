/*
 * Lists the gold rewards by level, as rows rather than a keyed map.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawGoldRewardData
{
    public List<RawGoldReward> rawGoldRewards = [];
}
