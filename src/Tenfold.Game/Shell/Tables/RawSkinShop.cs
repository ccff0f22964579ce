/*
 * Prices one skin: how it is bought, with separate gold and gem amounts.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawSkinShop(SkinType SkinType, BuyType BuyType, int Gold, int Gem);
