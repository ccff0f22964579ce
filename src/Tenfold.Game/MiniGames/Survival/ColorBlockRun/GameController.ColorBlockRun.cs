/*
 * Looks the colour run's controller up by game type and casts it.
 */
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ColorBlockRunController colorBlockRunController => (ColorBlockRunController)ModeOf(GameType.ColorBlockRun);
}
