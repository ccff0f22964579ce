/*
 * Lists the balo shop rows; finding one by type is left to readers.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawBaloShopData
{
    public List<RawBaloShop> rawBaloShops = [];
}
