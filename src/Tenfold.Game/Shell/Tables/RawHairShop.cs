/*
 * Prices one hair style, in the same shape as a balo row.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawHairShop(HairType HairType, BuyType BuyType, int Gold, int Gem);
