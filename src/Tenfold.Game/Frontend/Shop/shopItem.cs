using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Frontend.Shop;

/// <summary>
/// A row of the shop: the look's picture, its price tag and a glow while it is worn. A tap previews it; the row's own
/// operations buy, equip and unequip it, charging only for what is not owned and dressing only in what is.
/// </summary>
public abstract class shopItem : Component
{
    [Wired]
    public Image itemImg = null!;

    /// <summary>The highlight of the worn look.</summary>
    [Wired]
    public SceneObject glow = null!;

    /// <summary>The price tag, shown until the look is owned.</summary>
    [Wired]
    public SceneObject buyBar = null!;

    public Image? iconGoldGem;
    public Text? goldGemTxt;
    public SceneObject? videoBar;
    public SceneObject? equipGo;
    public SceneObject? unEquipGo;

    private readonly VideoOffer video = new();

    public BuyType buyType { get; private set; }

    /// <summary>The look of this row, by its enum.</summary>
    public abstract int Look { get; }
    public abstract LookSlot Slot { get; }

    protected abstract string PreviewEvent { get; }
    protected abstract string EquipEvent { get; }
    protected abstract string UnequipEvent { get; }
    protected abstract string TypeParameter { get; }
    protected abstract string VideoPlacement { get; }
    protected abstract string BuyEvent { get; }

    /// <summary>The type's parameter in the event of a purchase with gold.</summary>
    protected virtual string GoldBuyParameter => TypeParameter;

    protected string LookName => Slot.NameOf(Look);

    public void SetBuyType(BuyType type) => buyType = type;

    public void SetIconGoldGem(BuyType type)
    {
        var sprites = GameManager.Instance.spriteCollection;
        if (iconGoldGem is null)
            return;
        if (type == BuyType.Gold)
            iconGoldGem.Sprite = sprites.goldSp;
        else if (type == BuyType.Gem)
            iconGoldGem.Sprite = sprites.gemSp;
    }

    public virtual void SetInfo()
    {
        itemImg.Sprite = Slot.Picture(Look);
        buyType = Slot.BuyTypeOf(Look);
        ShowGlow(Slot.Worn);
        buyBar.SetActive(!Slot.CanWear(Look));
    }

    public virtual void OnPreview()
    {
        Slot.RaisePreview(Look);
        TrackingManager.TrackEvent(PreviewEvent, TypeParameter, LookName);
    }

    /// <summary>Dresses in the look, if it is owned or free.</summary>
    public virtual void OnEquip()
    {
        if (!Slot.CanWear(Look))
            return;

        Slot.Worn = Look;
        Slot.RaiseEquip(Look);
        TrackingManager.TrackEvent(EquipEvent, TypeParameter, LookName);
    }

    public virtual void OnUnEquip()
    {
        Slot.Worn = 0;
        Slot.RaiseEquip(0);
        TrackingManager.TrackEvent(UnequipEvent, TypeParameter, LookName);
    }

    public virtual void OnWatchVideo()
    {
        if (buyType == BuyType.Video && !Slot.Owns(Look))
            video.Show(VideoPlacement, OnRewardComplete);
    }

    public void OnBuy()
    {
        switch (buyType)
        {
            case BuyType.Video:
                OnWatchVideo();
                break;
            case BuyType.Gold:
                OnBuyGold();
                break;
            case BuyType.Gem:
                OnBuyGem();
                break;
        }
    }

    public virtual void OnBuyGem() { }

    /// <summary>Charges only for a look that is not owned and is sold for gold.</summary>
    public virtual void OnBuyGold()
    {
        if (buyType != BuyType.Gold || Slot.Owns(Look))
            return;

        var price = Slot.PriceOf(Look);
        if (GameManager.Instance.PlayerProfile.Gold < price)
        {
            UIMainManager.Instance.BarPanel.GoldTextAnim();
            return;
        }

        GameManager.Instance.PlayerProfile.ChangeGold(-price);
        Grant();
        TrackingManager.TrackEvent(BuyEvent, "buy_type", buyType.ToString(), GoldBuyParameter, LookName);
    }

    public virtual void OnRewardComplete()
    {
        Grant();
        TrackingManager.TrackEvent(BuyEvent, "buy_type", buyType.ToString(), TypeParameter, LookName);
    }

    /// <summary>Unlocks and wears the look, and shows it off.</summary>
    protected void Grant()
    {
        Slot.Unlock(Look);
        OnEquip();
        UIMainManager.Instance.conglatulationPanel.SetInfo(itemImg.Sprite);
    }

    protected void ShowGlow(int worn) => glow.SetActive(worn == Look);

    protected override void OnDisable() => video.Withdraw();
}
