/*
 * Lists the item rows, leaving the match on item type to readers.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawRewardItemData
{
    public List<RawRewardItem> rawRewardItems = [];
}
