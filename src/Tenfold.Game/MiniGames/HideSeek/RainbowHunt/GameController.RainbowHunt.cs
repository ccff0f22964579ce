/*
 * Gives callers the RainbowHunt mode's controller already cast to its own type.
 */
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public RainbowHuntController rainbowHuntController => (RainbowHuntController)ModeOf(GameType.RainbowHunt);
}
