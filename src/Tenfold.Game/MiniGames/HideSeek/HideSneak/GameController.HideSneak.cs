/*
 * Gives typed access to the hide-and-sneak mode by casting what ModeOf returns.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public HideSneakController hideSneakController => (HideSneakController)ModeOf(GameType.HideSneak);
}
