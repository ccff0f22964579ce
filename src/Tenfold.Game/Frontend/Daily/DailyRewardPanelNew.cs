using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Frontend.Daily;

/// <summary>
/// The seven-day calendar. A day's claim opens a popup that grants the prize; a prize still pending when the
/// calendar closes or the game quits is granted then, so that no claim is ever used up for nothing.
/// </summary>
public sealed class DailyRewardPanelNew : BaseUI
{
    private const float LaunchDelaySeconds = 1f;
    private const string InterstitialPlacement = "daily_reward";

    [Wired]
    public SceneObject popupRevice = null!;

    [Wired]
    public Image icon = null!;

    [Wired]
    public Text txValue = null!;

    public List<ItemDailyRewad> itemDailyRewads = [];

    public string firstShow = DailyCalendar.FirstShow;
    public bool autoShow;

    private Action<Transform>? complete;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>True when a claim waits for its popup's button.</summary>
    public bool HasPendingClaim => complete is not null;

    /// <summary>The start-up: the day's roll-over, and the calendar a second later on a new day but the very first.</summary>
    public void Launch()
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

    public void SetInfo()
    {
        popupRevice.SetActive(false);
        Show();
        UIMainManager.Instance.AdsBreakPanel.CoolDown(0);
    }

    public void Recive(RewardInfor rewardInfor, Image cellIcon, Action<Transform> onComplete)
    {
        complete = onComplete;
        popupRevice.SetActive(true);
        txValue.Value = rewardInfor.rewardType == RewardType.Gold ? $"+{rewardInfor.value}" : "";
        icon.Sprite = cellIcon.Sprite;
        SoundManager.Instance.PlayBg(BGSoundType.WIn);
    }

    public void Claim()
    {
        popupRevice.SetActive(false);
        GrantPending();
    }

    public void Close()
    {
        GrantPending();
        GameManager.Instance.ShowInterstitialAds(InterstitialPlacement);
        Hide();
        UIMainManager.Instance.AdsBreakPanel.Stop();
    }

    protected override void OnApplicationQuit()
    {
        if (!HasPendingClaim)
            return;

        GrantPending();
        Profile.Save();
    }

    /// <summary>Grants the claim that waits, once, and brings the menu's music back after the jingle.</summary>
    private void GrantPending()
    {
        if (complete is not { } grant)
            return;

        complete = null;
        grant(icon.Transform);
        SoundManager.Instance.PlayBg(BGSoundType.Menu);
    }

    private static void BeginDay(DateTime today)
    {
        Profile.isDailyNextDayClaimed = false;
        Profile.isAlreadyWatchAd = false;
        DailyCalendar.WriteLastReset(today);
        if (Profile.claimDailyIndex % DailyCalendar.Week == 1 && Profile.isDoneClaimSevenDay)
        {
            Profile.isTheSevenDay = true;
            ClearCells();
        }
    }

    private static void ClearCells()
    {
        for (var i = 0; i < Profile.DailyRewards.Count; i++)
            Profile.DailyRewards[i] = 0;
    }

    private void AfterLaunch()
    {
        if (!Preferences.HasKey(firstShow))
        {
            Preferences.SetInt(firstShow, 1);
            Preferences.Save();
            return;
        }
        // A player who has already gone into a level keeps it clear; the menu's button still opens the day.
        if (autoShow && !GameController.Instance.IsInMode)
            SetInfo();
    }
}
