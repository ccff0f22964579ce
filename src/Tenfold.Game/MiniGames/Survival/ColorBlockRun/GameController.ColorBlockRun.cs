using Tenfold.Game.MiniGames.Survival.ColorBlockRun;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ColorBlockRunController colorBlockRun => (ColorBlockRunController)ModeOf(GameType.ColorBlockRun);
}
