/*
 * Adapts the shared row logic of shopItem to premium characters, mainly by replacing what happens
 * after a rewarded video: OnRewardComplete counts, and UnlockSkin grants once the count is
 * reached.
 */
namespace Tenfold.Game.Frontend.Shop;

/// <summary>A premium character's row. Some are unlocked by a run of videos, counted until the application closes.</summary>
public sealed class premiumSkinItem : shopItem
{
    public CharacterSpecialType characterSpecialType;

    public int currentVideoCount;

    public override int Look => (int)characterSpecialType;
    public override LookSlot Slot => LookSlot.Of(BarType.Premium);

    protected override string PreviewEvent => "preview_premium_skin";
    protected override string EquipEvent => "equip_premium_skin";
    protected override string UnequipEvent => "unequip_premium_skin";
    protected override string TypeParameter => "premium_skin_type";
    protected override string VideoPlacement => "watch_premiumn_skin_shop";
    protected override string BuyEvent => "buy_premium_skin";
    /// <summary>
    /// Used by the base class only when tracking a purchase with gold.
    /// </summary>
    protected override string GoldBuyParameter => "skin_type";

    public override void OnRewardComplete()
    {
        var row = PremiumSlot.Row(Look);
        // The count rises only when DoubleVid is set. With CountVid 2, the first video makes it 1
        // and returns, and the second makes it 2 and unlocks. Without DoubleVid the first video
        // unlocks.
        if (row.DoubleVid && ++currentVideoCount < row.CountVid)
            return;

        UnlockSkin();
    }

    public void UnlockSkin()
    {
        var row = PremiumSlot.Row(Look);
        Grant();
        TrackingManager.TrackEvent(
            BuyEvent,
            "buy_type",
            row.BuyType.ToString(),
            "premium_type",
            LookName,
            "video_count",
            row.DoubleVid.ToString()
        );
        // The next run of videos starts from zero again.
        currentVideoCount = 0;
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<EquipPremiumSkinEvent>(OnEquipped);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<EquipPremiumSkinEvent>(OnEquipped);
    }

    /// <summary>
    /// Compares with the event's value, not Slot.Worn, which ShopPanel writes only after raising
    /// this event when a part replaces the character.
    /// </summary>
    private void OnEquipped(EquipPremiumSkinEvent e) => ShowGlow((int)e.SpecialSkinType);
}
