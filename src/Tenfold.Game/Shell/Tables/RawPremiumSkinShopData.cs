/*
 * Lists the premium skin rows, which have a different shape from ordinary skin rows.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawPremiumSkinShopData
{
    public List<RawPremiumSkinShop> rawPremiumSkinShops = [];
}
