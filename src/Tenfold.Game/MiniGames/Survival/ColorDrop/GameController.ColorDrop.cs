using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public ColorDropController colorDrop => (ColorDropController)ModeOf(GameType.ColorDrop);
}
