/*
 * Keeps the bot counts by level, empty until filled.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

public sealed class MapDataHideAndSneak
{
    public List<ListItemBotSelect> listItemBotSelect = [];
}
