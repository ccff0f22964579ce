/*
 * Ties the skin tab to the profile's SkinType, the skin price table and the two skin events. A
 * look is the number of a SkinType and also the index of its entry in rawSkinShops, so enum and
 * table must keep the same order.
 */
namespace Tenfold.Game.Frontend.Shop;

public sealed class SkinSlot : LookSlot
{
    public override BarType Tab => BarType.Skin;
    public override RewardType Reward => RewardType.Skin;

    /// <summary>
    /// Writes the profile without raising an event here; RaiseEquip has to follow for the rows and
    /// the preview to change.
    /// </summary>
    public override int Worn
    {
        get => (int)Profile.SkinType;
        set => Profile.SkinType = (SkinType)value;
    }

    public override bool Owns(int look) => Profile.GetSkinUnlock((SkinType)look);

    public override void Unlock(int look) => Profile.SetUnlockSkin((SkinType)look);

    public override BuyType BuyTypeOf(int look) => Manager.rawSkinShopData.rawSkinShops[look].BuyType;

    public override int PriceOf(int look) => Manager.rawSkinShopData.rawSkinShops[look].Gold;

    public override string NameOf(int look) => ((SkinType)look).ToString();

    public override void RaisePreview(int look) =>
        EventManager.Instance.Raise(new SelectSkinEvent { SkinType = (SkinType)look });

    public override void RaiseEquip(int look) =>
        EventManager.Instance.Raise(new EquipSkinEvent { SkinType = (SkinType)look });
}
