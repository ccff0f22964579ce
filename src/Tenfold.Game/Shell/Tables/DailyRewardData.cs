namespace Tenfold.Game.Shell.Tables;

public sealed class DailyRewardData
{
    /// <summary>The week's seven rewards in day order.</summary>
    public List<RewardInfor> _rewardInfors = [];
}
