namespace Tenfold.Game.Shell.Input;

/// <summary>The look-only input of the modes that play with the normal camera.</summary>
public sealed class InputSystem : GameplayInput
{
    protected override void Look(InputContext context) => SetLook(context);
}
