/*
 * Looks up each lava mode by its game type; the cast throws if another class is registered there.
 */
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public LavaGameController lavaGameController => (LavaGameController)ModeOf(GameType.TheLava);

    public Lava2GameController lava2GameController => (Lava2GameController)ModeOf(GameType.TheLava2);
}
