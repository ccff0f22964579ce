/*
 * Lists the hair shop rows, starting empty until the table is filled.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawHairShopData
{
    public List<RawHairShop> rawHairShops = [];
}
