namespace Tenfold.Game.Frontend.Daily;

/// <summary>A day of the calendar: its prize, whether it was claimed, and its claim and video buttons.</summary>
public sealed class ItemDailyRewad : Component
{
    /// <summary>The gold of each day in the cycles after the first.</summary>
    public static readonly int[] LaterCycleGold = [100, 200, 300, 400, 500, 600, 1000];

    private const string VideoPlacement = "daily_bonus";

    [Wired]
    public SceneObject complete = null!;

    [Wired]
    public Text txValue = null!;

    [Wired]
    public Text txDay = null!;

    [Wired]
    public Text goldValue = null!;

    [Wired]
    public SceneObject ready = null!;

    [Wired]
    public Image icon = null!;

    [Wired]
    public Transform tran_icon = null!;

    [Wired]
    public SceneObject claimBtn = null!;

    [Wired]
    public SceneObject adBtn = null!;

    [Wired]
    public DailyRewardPanelNew panel = null!;

    /// <summary>The cell after this one, which offers its video once this one is claimed; none for the last.</summary>
    public ItemDailyRewad? next;

    public bool isComplete;
    public int day;
    public bool isClaim;
    public bool isNewDay;
    public RewardInfor rewardInfor = new(RewardType.Gold, 0, 0);

    private readonly Results.VideoOffer video = new();

    public bool CanClaim => !isComplete && isClaim;

    /// <summary>The cell that the player may claim next.</summary>
    public bool IsDayCell => day == DailyCalendar.DayCell(Profile.claimDailyIndex);

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public void SetInfo(int day, RewardInfor rewardInfor, bool isclaim, bool isNewDay)
    {
        (this.rewardInfor, isClaim, this.day) = (rewardInfor, isclaim, day);
        isComplete = Profile.DailyRewards[day] == 1;
        complete.SetActive(isComplete);
        ready.SetActive(isClaim && !isComplete);
        claimBtn.SetActive(isClaim && !isComplete);
        SetButtonClaim(isNewDay);
        if (Profile.isTheSevenDay && Profile.isDoneClaimSevenDay)
            ChangeReward(day);
        ShowRewardInfo();
    }

    public void SetButtonClaim(bool isNewDay)
    {
        this.isNewDay = isNewDay;
        var open = IsDayCell && !Profile.isDailyNextDayClaimed && !isComplete;
        ready.SetActive(open);
        claimBtn.SetActive(open);
        if (open)
            txDay.Value = "Open";
        else
            txDay.SetNumber(day + 1, "Day ");
        adBtn.SetActive(IsVideoOffered);
    }

    /// <summary>From the second cycle on, every day gives gold.</summary>
    public void ChangeReward(int day)
    {
        var gold = day >= 0 && day < LaterCycleGold.Length ? LaterCycleGold[day] : 0;
        rewardInfor = rewardInfor with { rewardType = RewardType.Gold, value = gold };
        goldValue.SceneObject.SetActive(true);
    }

    public void ShowRewardInfo()
    {
        var isGold = rewardInfor.rewardType == RewardType.Gold;
        icon.Sprite = GameManager.Instance.spriteCollection.GetSpriteReward(rewardInfor.rewardType, rewardInfor.value);
        goldValue.SceneObject.SetActive(isGold);
        txValue.SceneObject.SetActive(!isGold);
        if (isGold)
            goldValue.SetNumber(rewardInfor.value);
        else if (rewardInfor.rewardType != RewardType.PremiumSkin)
            txValue.Value = "+1";
    }

    public void Onclick()
    {
        if (isComplete)
            return;
        if (!IsDayCell || Profile.isDailyNextDayClaimed)
        {
            Log.Info("Bạn đã nhận mục thưởng cho ngày hôm nay rồi!");
            return;
        }

        claimBtn.SetActive(false);
        panel.Recive(rewardInfor, icon, ClaimComplete);
        ActivateNextAdButton();
        Profile.claimDailyIndex++;
        Profile.isDoneClaimSevenDay = Profile.claimDailyIndex > DailyCalendar.Week;
        Profile.isDailyNextDayClaimed = true;
    }

    public void ActivateNextAdButton() => next?.ActivateAdButton();

    public void ActivateAdButton() => adBtn.SetActive(!Profile.isAlreadyWatchAd);

    /// <summary>Grants the prize; the panel makes sure that it runs once a claim.</summary>
    public void ClaimComplete(Transform trans)
    {
        isComplete = true;
        isClaim = true;
        ready.SetActive(false);
        Tweens.Kill(tran_icon);
        complete.SetActive(true);
        // Taken, so no longer open: the cell reads as its day again.
        txDay.SetNumber(day + 1, "Day ");
        Profile.DailyRewards[day] = 1;
        rewardInfor.OnReciveReward(trans);
        TrackingManager.TrackEvent(
            "clam_daily",
            day.ToString(System.Globalization.CultureInfo.InvariantCulture),
            rewardInfor.rewardType.ToString()
        );
    }

    public void UnlockNextItem()
    {
        if (IsVideoOffered)
            video.Show(VideoPlacement, RewardComplete);
    }

    public void RewardComplete()
    {
        if (!IsVideoOffered)
            return;

        Log.Info("Unlock Item");
        Profile.isDailyNextDayClaimed = false;
        Profile.isAlreadyWatchAd = true;
        Onclick();
        adBtn.SetActive(false);
        TrackingManager.TrackEvent(
            "reward_complete",
            "daily_bonus",
            day.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>The second claim of a day, for a video, on the cell after the free one.</summary>
    private bool IsVideoOffered =>
        IsDayCell
        && !isComplete
        && Profile.isDailyNextDayClaimed
        && !Profile.isAlreadyWatchAd
        && Profile.DailyRewards[DailyCalendar.Week - 1] != 1;

    protected override void OnDisable() => video.Withdraw();
}
