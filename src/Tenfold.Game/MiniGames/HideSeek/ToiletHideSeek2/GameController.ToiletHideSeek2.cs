/*
 * Casts what ModeOf returns, so callers reach the brawl's own members.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ToiletSeek2Controller toiletSeek2Controller => (ToiletSeek2Controller)ModeOf(GameType.ToiletHideSeek2);
}
