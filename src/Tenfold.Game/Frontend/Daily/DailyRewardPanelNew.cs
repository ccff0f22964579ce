using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Frontend.Daily;

/// <summary>The seven-day calendar: it rolls the day over at start-up and opens itself a second later on a new day.</summary>
public sealed class DailyRewardPanelNew : DailyCalendarPanel
{
    /// <summary>The start-up: the day's roll-over, and the calendar a second later on a new day but the very first.</summary>
    public override void Launch()
    {
        autoShow = CheckNewDay();
        Tweens.After(LaunchDelaySeconds, AfterLaunch, this);
    }

    public bool CheckNewDay()
    {
        var today = DailyCalendar.Today;
        var daysSinceFirst = (int)(today - Profile.dayFirstOpen).TotalDays;
        var isNewDay = true;
        var result = false;
        if (Preferences.HasKey(DailyCalendar.LastResetDate))
        {
            // Unreadable text counts as today: the claimed cells stay, and the text is mended.
            if (DailyCalendar.ReadLastReset() is not { } last)
            {
                DailyCalendar.WriteLastReset(today);
                last = today;
            }
            result = isNewDay = today > last;
            if (isNewDay)
                BeginDay(today);
            else
                Log.Info("OLDDAY");
        }
        else
        {
            ClearCells();
            DailyCalendar.WriteLastReset(today);
        }

        for (var c = 0; c < itemDailyRewads.Count; c++)
        {
            var reward = GameManager.Instance.DailyRewardData._rewardInfors[c];
            itemDailyRewads[c].SetInfo(c, reward, daysSinceFirst >= c, isNewDay);
        }
        return result;
    }

    private static void BeginDay(DateTime today)
    {
        Profile.isDailyNextDayClaimed = false;
        Profile.isAlreadyWatchAd = false;
        if (Profile.claimDailyIndex % DailyCalendar.Week == 1 && Profile.isDoneClaimSevenDay)
        {
            Profile.isTheSevenDay = true;
            ClearCells();
        }
        // The new date and the day it opened reach the disk together: the date alone would leave the day claimed.
        DailyCalendar.SetLastReset(today);
        Profile.Save();
    }

    private static void ClearCells()
    {
        for (var i = 0; i < Profile.DailyRewards.Count; i++)
            Profile.DailyRewards[i] = 0;
    }

    private void AfterLaunch()
    {
        if (MarkFirstShow())
            return;
        // A player who has already gone into a level keeps it clear; the menu's button still opens the day.
        if (autoShow && !GameController.Instance.IsInMode)
            SetInfo();
    }
}
