/*
 * Casts what ModeOf returns for the avalanche to its own type.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public TheAvalanche theAvalanche => (TheAvalanche)ModeOf(GameType.TheAvalanche);
}
