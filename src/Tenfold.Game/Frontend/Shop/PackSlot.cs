/*
 * Ties the backpack tab to the profile, the backpack price table and the two backpack events. A
 * look travels as a plain int, which is cast to BaloType for the profile and the events and used
 * unchanged as the index into rawBaloShops.
 */
namespace Tenfold.Game.Frontend.Shop;

/// <summary>The backpacks.</summary>
public sealed class PackSlot : LookSlot
{
    public override BarType Tab => BarType.Balo;
    public override RewardType Reward => RewardType.Balo;

    /// <summary>
    /// Setting this raises no event here, so callers follow it with RaiseEquip to update the rows
    /// and the preview.
    /// </summary>
    public override int Worn
    {
        get => (int)Profile.BaloType;
        set => Profile.BaloType = (BaloType)value;
    }

    public override bool Owns(int look) => Profile.GetBaloUnlock((BaloType)look);

    public override void Unlock(int look) => Profile.SetUnlockBalo((BaloType)look);

    public override BuyType BuyTypeOf(int look) => Manager.rawBaloShopData.rawBaloShops[look].BuyType;

    public override int PriceOf(int look) => Manager.rawBaloShopData.rawBaloShops[look].Gold;

    public override string NameOf(int look) => ((BaloType)look).ToString();

    public override void RaisePreview(int look) =>
        EventManager.Instance.Raise(new SelectBaloEvent { BaloType = (BaloType)look });

    public override void RaiseEquip(int look) =>
        EventManager.Instance.Raise(new EquipBAloEvent { BaloType = (BaloType)look });
}
