/*
 * Prices one balo: how it is bought, with separate gold and gem amounts.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawBaloShop(BaloType BaloType, BuyType BuyType, int Gold, int Gem);
