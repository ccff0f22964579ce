/*
 * Gives one item paired percentages and times, for the normal and the reward case.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawRewardItem(
    RewardItemType RewardItemType,
    int PercentUpNormal,
    int PercentUpReward,
    int TimeNormal,
    int TimeReward
);
