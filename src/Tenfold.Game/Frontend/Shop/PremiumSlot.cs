/*
 * Ties the premium tab to the profile's CharacterSpecialType, the premium price table and the two
 * premium events. A look is the enum's number and also its index in the table. Nothing here
 * touches skin, pack or hair; ShopPanel clears those itself when a premium character is bought.
 */
namespace Tenfold.Game.Frontend.Shop;

/// <summary>The premium characters, each of which takes the place of the whole outfit.</summary>
public sealed class PremiumSlot : LookSlot
{
    public override BarType Tab => BarType.Premium;
    public override RewardType Reward => RewardType.PremiumSkin;

    public override int Worn
    {
        get => (int)Profile.CharacterSpecialType;
        set => Profile.CharacterSpecialType = (CharacterSpecialType)value;
    }

    public override bool Owns(int look) => Profile.GetPremiumSkinUnlock((CharacterSpecialType)look);

    public override void Unlock(int look) => Profile.SetUnlockPremiumSSkin((CharacterSpecialType)look);

    public override BuyType BuyTypeOf(int look) => Row(look).BuyType;

    public override int PriceOf(int look) => Row(look).Gold;

    public override string NameOf(int look) => ((CharacterSpecialType)look).ToString();

    public override void RaisePreview(int look) =>
        EventManager.Instance.Raise(new SelectSkinPremiumEvent { SpecialSkinType = (CharacterSpecialType)look });

    public override void RaiseEquip(int look) =>
        EventManager.Instance.Raise(new EquipPremiumSkinEvent { SpecialSkinType = (CharacterSpecialType)look });

    /// <summary>
    /// Static and public because premiumSkinItem also reads the video settings, DoubleVid and
    /// CountVid, which LookSlot's members do not carry. The look must have an entry in the table.
    /// </summary>
    public static RawPremiumSkinShop Row(int look) => Manager.rawPremiumSkinShopData.rawPremiumSkinShops[look];
}
