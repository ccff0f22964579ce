/*
 * Closes the PrismPal panels from two partial hooks; closing the unlock panel also sets the time
 * scale to 1.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    public InGameRaibowPanel inGameRaibowPanel = null!;
    public UnlockPartPanel unlockPartPanel = null!;

    partial void ClosePrismPalHud()
    {
        inGameRaibowPanel?.Hide();
        unlockPartPanel?.Close();
    }

    partial void CloseTimeStoppersOfModes() => unlockPartPanel?.Close();
}
