/*
 * Prices one special character in gold or a video count, with no gem price.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawPremiumSkinShop(
    CharacterSpecialType CharacterSpecialType,
    BuyType BuyType,
    int Gold,
    int CountVid,
    bool DoubleVid
);
