using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>How many bots of each side a hide-and-sneak map brings in.</summary>
    public MapDataHideAndSneak mapDataHideAndSneak = new();
}
