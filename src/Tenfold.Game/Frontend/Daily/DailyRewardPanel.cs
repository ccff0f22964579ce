namespace Tenfold.Game.Frontend.Daily;

/// <summary>
/// The first calendar, which nothing opens. At start-up it still sets its cells up by the days since the first launch
/// and notes the first launch; its cells report their claims to <see cref="DailyRewardPanelNew"/>.
/// </summary>
public sealed class DailyRewardPanel : DailyCalendarPanel
{
    public override void Launch()
    {
        var daysSinceFirst = (Time.UtcDate - Profile.dayFirstOpen).TotalDays;
        autoShow = false;
        for (var c = 0; c < itemDailyRewads.Count; c++)
        {
            var cell = itemDailyRewads[c];
            cell.SetInfo(c, GameManager.Instance.DailyRewardData._rewardInfors[c], daysSinceFirst >= c, true);
            autoShow |= cell.CanClaim;
        }
        Tweens.After(LaunchDelaySeconds, () => MarkFirstShow(), this);
    }
}
