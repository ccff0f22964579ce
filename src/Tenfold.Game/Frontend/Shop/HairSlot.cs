/*
 * Lets the shop handle hair by plain look numbers, casting each to HairType for the profile and
 * the events and using it unchanged as the price table's row.
 */
namespace Tenfold.Game.Frontend.Shop;

public sealed class HairSlot : LookSlot
{
    public override BarType Tab => BarType.Hair;
    public override RewardType Reward => RewardType.Hair;

    public override int Worn
    {
        get => (int)Profile.HairType;
        set => Profile.HairType = (HairType)value;
    }

    public override bool Owns(int look) => Profile.GetHairUnlock((HairType)look);

    public override void Unlock(int look) => Profile.SetUnlockHair((HairType)look);

    /// <summary>
    /// The look number is the row index, so rows must stand in HairType order.
    /// </summary>
    public override BuyType BuyTypeOf(int look) => Manager.rawHatShopData.rawHairShops[look].BuyType;

    public override int PriceOf(int look) => Manager.rawHatShopData.rawHairShops[look].Gold;

    public override string NameOf(int look) => ((HairType)look).ToString();

    /// <summary>
    /// A hair preview travels in SelectHatEvent with HairType set; equipping has its own event.
    /// </summary>
    public override void RaisePreview(int look) =>
        EventManager.Instance.Raise(new SelectHatEvent { HairType = (HairType)look });

    public override void RaiseEquip(int look) =>
        EventManager.Instance.Raise(new EquipHairEvent { HairType = (HairType)look });
}
