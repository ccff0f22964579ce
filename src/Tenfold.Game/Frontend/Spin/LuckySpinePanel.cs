namespace Tenfold.Game.Frontend.Spin;

/// <summary>
/// The prize wheel: one free spin a calendar day (by UTC), and more for videos. The prize is drawn by weight before
/// the wheel turns. The buttons come back whenever no spin starts, and are set afresh at every opening.
/// </summary>
public sealed class LuckySpinePanel : BaseUI
{
    private const string VideoPlacement = "Lucky_Spin";
    private const string InterstitialPlacement = "lucky_spin";

    [Wired]
    public PrizeWheel _wheel = null!;

    public List<ItemLuckySpin> ItemLuckySpins = [];

    [Wired]
    public SceneObject btSpineNormal = null!;

    [Wired]
    public SceneObject btSpineADS = null!;

    public int indexReward;
    public bool isFree;

    private bool isSetUp;
    private bool isWaitingForVideo;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    private static UIMainManager Ui => UIMainManager.Instance;

    public bool IsBusy => _wheel.IsSpinning || isWaitingForVideo;

    public void SetInfo()
    {
        SetUp();
        isFree = Time.UtcDate.Date != Profile.dayRotateSpine.Date;
        ShowButtons();
        Show();
        Ui.AdsBreakPanel.CoolDown(0);
    }

    /// <summary>The free spin's button.</summary>
    public void Spine()
    {
        if (isFree)
            StartSpin();
    }

    /// <summary>The video spin's button.</summary>
    /// <summary>With no video loaded the buttons stay, for the ads may still stand in with an interstitial.</summary>
    public void SpineReward()
    {
        if (IsBusy)
            return;

        if (AdManager.Instance.IsRewardedVideoLoaded())
            HideButtons();
        isWaitingForVideo = true;
        AdManager.Instance.ShowRewardedVideo(OnVideoWatched, OnVideoMissed, VideoPlacement);
    }

    public void SpineComplete()
    {
        Profile.dayRotateSpine = Time.UtcDate;
        isFree = false;
        ShowButtons();
    }

    public void Close()
    {
        if (IsBusy)
            return;

        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        GameManager.Instance.ShowInterstitialAds(InterstitialPlacement);
        TrackingManager.TrackEvent("show_inter", "game_mode", "lucky_spin");
        Hide();
        Ui.AdsBreakPanel.Stop();
    }

    // The save made now may be the last, so a spin under way pays its cell first: the video was watched for it.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            PayBeforeSaving();
    }

    protected override void OnApplicationQuit() => PayBeforeSaving();

    private void PayBeforeSaving()
    {
        if (!_wheel.IsSpinning)
            return;

        _wheel.Finish();
        Profile.Save();
    }

    public override void OnInAnimationStart() => Ui.BarPanel.SetInfor();

    public override void OnOutAnimationStart()
    {
        // The menu beneath shows the gold beside its priced tiles.
        if (!Ui.mainMenuPanel.IsVisible())
            Ui.BarPanel.Hide();
    }

    private void SetUp()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        var rewards = GameManager.Instance.LuckySpinData._rewardInfors;
        _wheel.cellCount = rewards.Count;
        _wheel.rewards.Clear();
        for (var i = 0; i < rewards.Count; i++)
        {
            ItemLuckySpins[i].SetInfor(rewards[i]);
            _wheel.rewards.Add(ItemLuckySpins[i].OnReward);
        }
        _wheel.Ticked += () => SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    private void StartSpin()
    {
        if (_wheel.IsSpinning)
            return;

        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        HideButtons();
        indexReward = GameManager.Instance.LuckySpinData.RandomReward();
        _wheel.Spin(indexReward);
    }

    private void OnVideoWatched()
    {
        isWaitingForVideo = false;
        StartSpin();
    }

    private void OnVideoMissed()
    {
        isWaitingForVideo = false;
        ShowButtons();
    }

    private void ShowButtons()
    {
        var isIdle = !IsBusy;
        btSpineNormal.SetActive(isIdle && isFree);
        btSpineADS.SetActive(isIdle && !isFree);
    }

    private void HideButtons()
    {
        btSpineNormal.SetActive(false);
        btSpineADS.SetActive(false);
    }
}
