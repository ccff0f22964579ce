/*
 * Fetches the hunt's mode by its game type, cast on every read.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ToiletSeekController toiletSeekController => (ToiletSeekController)ModeOf(GameType.ToiletHideSeek);
}
