/*
 * Lets the HUD drive a ride without knowing its kind: its ride button calls ChangeState.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>A ride of the rainbow maps.</summary>
public interface IPart
{
    PartInfo? PartInfo();

    void TriggerEnter(PlayerController playerController);

    void ChangeState();

    void GoUp();

    void GoDown();

    void TriggerExit();

    void UnlockPart();
}
