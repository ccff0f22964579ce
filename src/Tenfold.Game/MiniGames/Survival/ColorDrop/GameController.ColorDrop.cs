/*
 * Looks up the color drop mode by game type and casts it.
 */
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ColorDropController colorDropController => (ColorDropController)ModeOf(GameType.ColorDrop);
}
