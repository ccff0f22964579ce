/*
 * Runs the shop screen on events: tabs and rows raise them, and the panel, the rows and the
 * preview character listen. A select event stores the look in its tab's field, sets that tab's
 * flag and lets ShowButtonsFor pick a button. The button handlers take the current tab and its
 * last previewed look, test them against the LookSlot and end in Unlock or Equip, which write the
 * profile and raise the equip event that redraws the rows. BarType values index barItems, pages
 * and previewed, so the lists must follow the enum's order.
 */
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Frontend.Shop;

/// <summary>
/// The shop: four tabs of looks, the dressed preview and the action buttons that fit the look previewed last. The
/// buttons are set again at every change of tab, and every action checks what the profile owns before it charges or
/// dresses, so a button can never act on a look that it was not shown for.
/// </summary>
public sealed class ShopPanel : BaseUI
{
    private const string ShopPlacement = "shop_panel";

    [Wired]
    public SceneObject btnBuyGold = null!;

    [Wired]
    public SceneObject btnEquip = null!;

    [Wired]
    public SceneObject btnUnEquip = null!;

    [Wired]
    public SceneObject btnBuyVideo = null!;

    [Wired]
    public SceneObject btnDaily = null!;

    [Wired]
    public Text goldTxt = null!;

    [Wired]
    public MouseOverPlayer mouseOverPlayer = null!;

    /// <summary>
    /// Position decides the tab: SetInfo gives entry i the BarType with value i.
    /// </summary>
    public List<barItem> barItems = [];

    /// <summary>The tabs' pages, in tab order.</summary>
    public List<SceneObject> pages = [];

    public List<skinItem> skinItems = [];
    public List<hairItem> hairItems = [];
    public List<baloItem> baloItems = [];
    public List<premiumSkinItem> premiumSkinItems = [];

    /// <summary>
    /// The tab on show, set by OnSelectTap. The buy, video, equip and unequip handlers act on it.
    /// </summary>
    public BarType _tapSelectType;
    /// <summary>
    /// These four fields keep each tab's last preview while other tabs are open. Zero is a look of
    /// its own, so the previewed flag, not the value, tells whether anything was previewed.
    /// </summary>
    public CharacterSpecialType _charSpecialType;
    public SkinType _skinType;
    public BaloType _baloType;
    public HairType _hairType;

    /// <summary>Which tabs had a look previewed since the shop opened; the others offer no action.</summary>
    private readonly bool[] previewed = new bool[Enum.GetValues<BarType>().Length];

    private readonly VideoOffer video = new();
    private bool hasStarted;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    private static UIMainManager Ui => UIMainManager.Instance;
    private static PlayerShopManager Preview => GameController.Instance.playerShopManager;

    /// <summary>The look previewed last on a tab.</summary>
    public int PreviewedOn(BarType tab) =>
        tab switch
        {
            BarType.Premium => (int)_charSpecialType,
            BarType.Skin => (int)_skinType,
            BarType.Balo => (int)_baloType,
            _ => (int)_hairType,
        };

    public override void OnInAnimationStart()
    {
        // SetInfo must give the tabs their types before the event is raised, since each tab lights
        // up by comparing its own barType with the event's. Later openings raise nothing here,
        // because OnOutAnimationFinish has already gone back to the premium tab.
        if (!hasStarted)
        {
            hasStarted = true;
            SetInfo();
            RaiseTab(BarType.Premium);
        }
        SetSkin();
        SetInfo();
        Ui.BarPanel.SetInfor();
        Ui.BarPanel.SetLeft();
        Preview.SetActive(true);
        // The flags of the last visit are dropped, so no action button shows until a look is
        // previewed, even for the look being worn.
        Array.Clear(previewed);
        ShowOnly(null);
        // SetSkin above changes only the outfit, so the worn premium character has to be set
        // separately. With the default value the preview shows the outfit itself.
        Preview.charSpecial = Profile.CharacterSpecialType;
        Preview.ActiveCharacter(Preview.charSpecial);
    }

    public override void OnOutAnimationStart() => Ui.BarPanel.Hide();

    public override void OnOutAnimationFinish()
    {
        SetSkin();
        Ui.BarPanel.SetRight();
        // The menu shows the gold beside its priced tiles.
        if (Ui.mainMenuPanel.IsVisible())
            Ui.BarPanel.SetInfor();
        Preview.SetActive(false);
        Ui.AdsBreakPanel.CoolDown(0);
        RaiseTab(BarType.Premium);
    }

    public void OnBuyGold()
    {
        var (tab, look) = (_tapSelectType, PreviewedOn(_tapSelectType));
        var slot = LookSlot.Of(tab);
        // The conditions behind the button are tested again, so a second tap after a purchase
        // stops at Owns and is not charged.
        if (!previewed[(int)tab] || slot.Owns(look) || slot.BuyTypeOf(look) != BuyType.Gold)
            return;

        var price = slot.PriceOf(look);
        // A balance equal to the price is enough: at a price of 500, 500 gold buys the look, while
        // 499 only plays the gold animation and changes nothing.
        if (Profile.Gold < price)
        {
            Ui.BarPanel.GoldTextAnim();
            return;
        }

        Profile.ChangeGold(-price);
        Unlock(tab, look);
    }

    /// <summary>The look is the one of the moment of the request, whatever the tab when the video ends.</summary>
    public void OnWatchVideo()
    {
        var (tab, look) = (_tapSelectType, PreviewedOn(_tapSelectType));
        var slot = LookSlot.Of(tab);
        if (!previewed[(int)tab] || slot.Owns(look) || slot.BuyTypeOf(look) != BuyType.Video)
            return;

        // The callback keeps the two locals, not the fields. Unlock tests ownership again when it
        // runs, so a look gained in the meantime is not granted or tracked twice.
        video.Show(VideoPlacement(tab), () => Unlock(tab, look));
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void OnDaily()
    {
        Hide();
        Ui.DailyRewardPanelNew.Show();
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void OnEquip()
    {
        var look = PreviewedOn(_tapSelectType);
        if (previewed[(int)_tapSelectType] && LookSlot.Of(_tapSelectType).CanWear(look))
            Equip(_tapSelectType, look);
    }

    public void OnUnEquip()
    {
        var tab = _tapSelectType;
        var slot = LookSlot.Of(tab);
        var look = PreviewedOn(tab);
        // Only the worn look can be taken off; with another look previewed the profile stays as it
        // is.
        if (!previewed[(int)tab] || slot.Worn != look)
            return;

        // Worn is written before the event because the panel's equip handlers redraw the rows from
        // it. The event carries 0, while the tracking call below names the look that was taken
        // off.
        slot.Worn = 0;
        slot.RaiseEquip(0);
        TrackingManager.TrackEvent(UnequipEvent(tab), TypeParameter(tab), slot.NameOf(look));
        // Equip events do not change the previewed look, so the button now offers to put the same
        // look on again.
        ShowOnly(btnEquip);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        Ui.AdsBreakPanel.Stop();
        Hide();
        AdManager.Instance.ShowInterstitialAds(ShopPlacement);
    }

    /// <summary>The preview takes the worn outfit again.</summary>
    public void SetSkin()
    {
        // The preview is called directly because select events would mark the tabs as previewed
        // and bring the default character back.
        Preview.ChangeBody(Profile.SkinType);
        Preview.ChangeBalo(Profile.BaloType);
        Preview.ChangeHair(Profile.HairType);
    }

    public void SetInfo()
    {
        for (var i = 0; i < barItems.Count; i++)
            barItems[i].barType = (BarType)i;
        SetSkinInfo();
        SetBaloInfo();
        SetHairInfo();
        SetPremiumSkinInfo();
    }

    public void SetSkinInfo() => Refresh(skinItems);

    public void SetBaloInfo() => Refresh(baloItems);

    public void SetHairInfo() => Refresh(hairItems);

    public void SetPremiumSkinInfo() => Refresh(premiumSkinItems);

    /// <summary>
    /// Switches off the pages, not the tab items; OnSelectTap then switches the chosen page on.
    /// </summary>
    public void SetDisiableAllBarItem()
    {
        foreach (var page in pages)
            page.SetActive(false);
    }

    protected override void OnEnable()
    {
        var events = EventManager.Instance;
        events.AddListener<SelectTapEvent>(OnSelectTap);
        events.AddListener<EquipSkinEvent>(OnEquipSkin);
        events.AddListener<EquipBAloEvent>(OnEquipBalo);
        events.AddListener<EquipHairEvent>(OnEquipHair);
        events.AddListener<EquipPremiumSkinEvent>(OnEquipPremium);
        events.AddListener<SelectSkinPremiumEvent>(OnSelectPremium);
        events.AddListener<SelectSkinEvent>(OnSelectSkin);
        events.AddListener<SelectBaloEvent>(OnSelectBalo);
        events.AddListener<SelectHatEvent>(OnSelectHair);
    }

    protected override void OnDisable()
    {
        var events = EventManager.Instance;
        events.RemoveListener<SelectTapEvent>(OnSelectTap);
        events.RemoveListener<EquipSkinEvent>(OnEquipSkin);
        events.RemoveListener<EquipBAloEvent>(OnEquipBalo);
        events.RemoveListener<EquipHairEvent>(OnEquipHair);
        events.RemoveListener<EquipPremiumSkinEvent>(OnEquipPremium);
        events.RemoveListener<SelectSkinPremiumEvent>(OnSelectPremium);
        events.RemoveListener<SelectSkinEvent>(OnSelectSkin);
        events.RemoveListener<SelectBaloEvent>(OnSelectBalo);
        events.RemoveListener<SelectHatEvent>(OnSelectHair);
        video.Withdraw();
    }

    private static void Refresh<T>(List<T> rows)
        where T : shopItem
    {
        foreach (var row in rows)
            row.SetInfo();
    }

    private static void RaiseTab(BarType tab) =>
        EventManager.Instance.Raise(new SelectTapEvent { TapSelectType = tab });

    private void OnSelectTap(SelectTapEvent e)
    {
        SetDisiableAllBarItem();
        pages[(int)e.TapSelectType].SetActive(true);
        _tapSelectType = e.TapSelectType;
        ShowButtonsFor(_tapSelectType);
    }

    private void OnSelectSkin(SelectSkinEvent e) => Previewed(BarType.Skin, () => _skinType = e.SkinType);

    private void OnSelectBalo(SelectBaloEvent e) => Previewed(BarType.Balo, () => _baloType = e.BaloType);

    private void OnSelectHair(SelectHatEvent e) => Previewed(BarType.Hair, () => _hairType = e.HairType);

    private void OnSelectPremium(SelectSkinPremiumEvent e) =>
        Previewed(BarType.Premium, () => _charSpecialType = e.SpecialSkinType);

    /// <summary>
    /// The look is stored first because ShowButtonsFor reads it back through PreviewedOn. Passing
    /// the store as an action lets four event types with different enums share these steps.
    /// </summary>
    private void Previewed(BarType tab, Action store)
    {
        store();
        previewed[(int)tab] = true;
        ShowButtonsFor(tab);
    }

    /// <summary>The one button that fits the tab's last previewed look, or none.</summary>
    private void ShowButtonsFor(BarType tab)
    {
        if (!previewed[(int)tab])
        {
            ShowOnly(null);
            return;
        }

        var slot = LookSlot.Of(tab);
        var look = PreviewedOn(tab);
        // Worn is tested first, since a worn look can pass CanWear as well and would then offer
        // Equip. With look 2 worn, previewing 2 offers Unequip; previewing 3 offers Equip if it
        // can be worn, and otherwise the button for its buy type.
        if (slot.Worn == look)
            ShowOnly(btnUnEquip);
        else if (slot.CanWear(look))
            ShowOnly(btnEquip);
        else
            ShowOnly(PurchaseButton(tab, slot, look));
    }

    /// <summary>
    /// For gold looks this also writes the price into goldTxt before the button appears. Daily has
    /// a button on the premium tab only, and a type without a case, such as Gem, gives null, which
    /// hides all the buttons.
    /// </summary>
    private SceneObject? PurchaseButton(BarType tab, LookSlot slot, int look)
    {
        switch (slot.BuyTypeOf(look))
        {
            case BuyType.Gold:
                goldTxt.SetNumber(slot.PriceOf(look));
                return btnBuyGold;
            case BuyType.Video:
                return btnBuyVideo;
            case BuyType.Daily when tab == BarType.Premium:
                return btnDaily;
            default:
                return null;
        }
    }

    /// <summary>
    /// Each button is compared with the argument, so switching one on switches the others off, and
    /// null leaves none.
    /// </summary>
    private void ShowOnly(SceneObject? button)
    {
        btnBuyGold.SetActive(button == btnBuyGold);
        btnEquip.SetActive(button == btnEquip);
        btnUnEquip.SetActive(button == btnUnEquip);
        btnBuyVideo.SetActive(button == btnBuyVideo);
        btnDaily.SetActive(button == btnDaily);
    }

    /// <summary>
    /// Both purchase paths end here, after the caller has taken the gold or the video has been
    /// rewarded. The look is unlocked, worn, shown in the congratulation panel and tracked.
    /// </summary>
    private void Unlock(BarType tab, int look)
    {
        var slot = LookSlot.Of(tab);
        if (slot.Owns(look))
            return;

        // This must come before Equip: the equip events for skin, pack and hair each return the
        // preview to the default character, and the premium event raised afterwards puts the
        // bought one on show.
        if (tab == BarType.Premium)
            StripOutfit();
        slot.Unlock(look);
        Equip(tab, look);
        Ui.conglatulationPanel.SetInfo(slot.Picture(look));
        TrackingManager.TrackEvent(BuyEvent(tab), BuyParameter(tab), slot.NameOf(look));
        if (tab == BarType.Premium)
            TrackingManager.TrackEvent("reward_complete", "game_mode", "buy_premium_skin");
    }

    /// <summary>A premium character is bought bare: skin, pack and hair go back to the default.</summary>
    private void StripOutfit()
    {
        (_skinType, _baloType, _hairType) = (default, default, default);
        // The loop relies on BarType placing Skin, Balo and Hair in one unbroken run, with Premium
        // outside it.
        for (var tab = BarType.Skin; tab <= BarType.Hair; tab++)
        {
            var slot = LookSlot.Of(tab);
            slot.Worn = 0;
            slot.RaiseEquip(0);
        }
    }

    /// <summary>
    /// Does not test ownership itself: OnEquip checks CanWear first, and Unlock has just unlocked
    /// the look. Wearing a premium character leaves the outfit in the profile; only buying one
    /// strips it.
    /// </summary>
    private void Equip(BarType tab, int look)
    {
        ShowOnly(btnUnEquip);
        Log.Info($"tap select:{tab}");
        var slot = LookSlot.Of(tab);
        if (tab != BarType.Premium)
        {
            // Any part of the outfit takes off the premium character.
            _charSpecialType = default;
            // The premium rows get their final state from the part's own event below, whose
            // handler redraws them once the premium Worn is 0.
            LookSlot.Of(BarType.Premium).RaiseEquip(0);
            LookSlot.Of(BarType.Premium).Worn = 0;
        }
        slot.Worn = look;
        slot.RaiseEquip(look);
        TrackingManager.TrackEvent(EquipEvent(tab), TypeParameter(tab), slot.NameOf(look));
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    /// <summary>
    /// Wearing a part through Equip takes the premium character off, so the premium rows are
    /// redrawn along with the part's own. The pack and hair handlers follow the same rule.
    /// </summary>
    private void OnEquipSkin(EquipSkinEvent e)
    {
        SetSkinInfo();
        SetPremiumSkinInfo();
    }

    private void OnEquipBalo(EquipBAloEvent e)
    {
        SetBaloInfo();
        SetPremiumSkinInfo();
    }

    private void OnEquipHair(EquipHairEvent e)
    {
        SetHairInfo();
        SetPremiumSkinInfo();
    }

    private void OnEquipPremium(EquipPremiumSkinEvent e)
    {
        Log.Info($"{e.SpecialSkinType}");
        SetPremiumSkinInfo();
    }

    private static string VideoPlacement(BarType tab) =>
        tab switch
        {
            BarType.Premium => "watch_premium_skin_shop",
            BarType.Skin => "watch_skin_shop",
            BarType.Balo => "watch_balo_shop",
            _ => "watch_hair_shop",
        };

    private static string BuyEvent(BarType tab) =>
        tab switch
        {
            BarType.Premium => "buy_premium_skin",
            BarType.Skin => "buy_skin",
            BarType.Balo => "buy_balo",
            _ => "buy_hair",
        };

    /// <summary>
    /// Purchases report a premium character under "premium_type", while equip and unequip events
    /// use "premium_skin_type". The other tabs use one name for all three.
    /// </summary>
    private static string BuyParameter(BarType tab) => tab == BarType.Premium ? "premium_type" : TypeParameter(tab);

    private static string EquipEvent(BarType tab) =>
        tab switch
        {
            BarType.Premium => "equip_premium_skin",
            BarType.Skin => "equip_skin",
            BarType.Balo => "equip_balo",
            _ => "equip_hair",
        };

    private static string UnequipEvent(BarType tab) =>
        tab switch
        {
            BarType.Premium => "unequippremium_skin",
            BarType.Skin => "unequip_skin",
            BarType.Balo => "unequip_balo",
            _ => "unequip_hair",
        };

    private static string TypeParameter(BarType tab) =>
        tab switch
        {
            BarType.Premium => "premium_skin_type",
            BarType.Skin => "skin_type",
            BarType.Balo => "balo_type",
            _ => "hair_type",
        };
}
