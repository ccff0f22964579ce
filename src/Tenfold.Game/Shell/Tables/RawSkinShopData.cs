/*
 * Lists the ordinary skin rows, apart from the premium ones.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawSkinShopData
{
    public List<RawSkinShop> rawSkinShops = [];
}
