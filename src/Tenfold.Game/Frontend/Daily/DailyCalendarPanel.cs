using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Frontend.Daily;

/// <summary>
/// What both calendars share: the cells, the claim popup that grants the prize, and opening and closing. A prize still
/// pending when the calendar closes or the game pauses or quits is granted then, so that no claim is ever used up for nothing.
/// </summary>
public abstract class DailyCalendarPanel : BaseUI
{
    /// <summary>How long after start-up a calendar looks at its day.</summary>
    protected const float LaunchDelaySeconds = 1f;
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

    /// <summary>True when a claim waits for its popup's button.</summary>
    public bool HasPendingClaim => complete is not null;

    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>The start-up, run once from an object that stays on, since the calendar itself starts hidden.</summary>
    public abstract void Launch();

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

    // The claim is already counted in the profile, so the save made now must hold its prize too.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            GrantBeforeSaving();
    }

    protected override void OnApplicationQuit() => GrantBeforeSaving();

    private void GrantBeforeSaving()
    {
        if (!HasPendingClaim)
            return;

        GrantPending();
        Profile.Save();
    }

    /// <summary>Notes the first launch, once: the calendar never opens by itself on it.</summary>
    /// <returns>Whether this was the first launch.</returns>
    protected bool MarkFirstShow()
    {
        if (Preferences.HasKey(firstShow))
            return false;

        Preferences.SetInt(firstShow, 1);
        Preferences.Save();
        return true;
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
}
