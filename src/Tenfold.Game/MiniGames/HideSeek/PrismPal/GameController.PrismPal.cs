/*
 * Finds the PrismPal mode and casts it on each read.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    public PrismPalController prismPalController => (PrismPalController)ModeOf(GameType.PrismPal);
}
