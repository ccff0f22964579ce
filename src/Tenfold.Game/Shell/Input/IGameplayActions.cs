/*
 * Receives the five gameplay actions; MovementActions hooks each method to started, performed and
 * canceled alike.
 */
namespace Tenfold.Game.Shell.Input;

public interface IGameplayActions
{
    void OnMovement(InputContext context);
    void OnJump(InputContext context);
    void OnCamera(InputContext context);
    void OnAttack(InputContext context);
    void OnRide(InputContext context);
}
