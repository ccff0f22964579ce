namespace Tenfold.Game.Frontend.Menu;

/// <summary>The first screen: a tile for each mini-game, the announced ones, the shop, the daily reward, the lucky spin and the settings.</summary>
public sealed class MainMenuPanel : BaseUI
{
    /// <summary>The announced tiles take the colours from this one on.</summary>
    public const int FirstFakeColour = 7;

    [Wired]
    public SceneObject shopBtn = null!;

    [Wired]
    public SceneObject dailytn = null!;

    [Wired]
    public SceneObject spinBtn = null!;

    /// <summary>Points at the shop until its first visit.</summary>
    [Wired]
    public SceneObject handShopTutorial = null!;

    /// <summary>By <see cref="GameType"/>.</summary>
    public List<MainMenuItem> menuItems2 = [];
    public List<MainMenuItem> menuFake = [];

    /// <summary>The number of mini-games, known once the panel has started.</summary>
    public int gameModeCount;
    public Color[] Colors = [];

    /// <summary>Objects that the remote configuration may take off the menu.</summary>
    public List<SceneObject> modeList = [];

    public void SetInfo()
    {
        HideResults();
        var isShopShown = GameManager.Instance.gameConfig.is_show_shop;
        shopBtn.SetActive(isShopShown);
        dailytn.SetActive(isShopShown);
        spinBtn.SetActive(isShopShown);
        handShopTutorial.SetActive(!GameManager.Instance.PlayerProfile.IsHandShopTutorial);
        // The tiles are priced in gold, so the menu always shows what the player has.
        UIMainManager.Instance.BarPanel.SetInfor();
        for (var i = 0; i < gameModeCount; i++)
            menuItems2[i].SetInfo((GameType)i, Colors[i], false);
        for (var i = 0; i < menuFake.Count; i++)
            menuFake[i].SetInfoFake(i, Colors[i + FirstFakeColour]);
        SoundManager.Instance.PlayBg(BGSoundType.Menu);
    }

    public override void OnInAnimationStart() => SetInfo();

    public override void OnInAnimationFinish()
    {
        UIMainManager.Instance.AdsBreakPanel.CoolDown(0);
        HideResults();
    }

    public void DailyReward()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        UIMainManager.Instance.DailyRewardPanelNew.SetInfo();
        TrackingManager.TrackEvent("daily_reward_click");
    }

    public void LuckySpin()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        UIMainManager.Instance.LuckySpinePanel.SetInfo();
        TrackingManager.TrackEvent("lucky_spin_click");
    }

    public void OnShop()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        GameManager.Instance.PlayerProfile.IsHandShopTutorial = true;
        handShopTutorial.SetActive(false);
        UIMainManager.Instance.shopPanel.Show();
        TrackingManager.TrackEvent("shop_click");
    }

    public void Setting()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        UIMainManager.Instance.settingPanel.SetInfor();
    }

    private static void HideResults()
    {
        UIMainManager.Instance.winPanel.Hide();
        UIMainManager.Instance.losePanel.Hide();
    }

    protected override void OnStart()
    {
        gameModeCount = Enum.GetNames<GameType>().Length;
        SetInfo();
        var isShown = GameManager.Instance.gameConfig.is_turn_off_mode;
        foreach (var mode in modeList)
            mode.SetActive(isShown);
    }
}
