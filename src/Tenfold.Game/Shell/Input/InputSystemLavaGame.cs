using Tenfold.Game.Actors.Cameras;

namespace Tenfold.Game.Shell.Input;

/// <summary>The move-and-look input of the modes that play with the wide camera. It ignores everything before play.</summary>
public sealed class InputSystemLavaGame : GameplayInput
{
    public Vector2 axisInput;

    // State of its own that no step reads or writes.
    public bool isUp;
    public float timer;
    public float velocity;

    protected override void OnWake()
    {
        base.OnWake();
        movementActions.Gameplay.Movement.Performed += OnMove;
    }

    protected override void Look(InputContext context)
    {
        if (IsInGame)
            SetLook(context);
    }

    /// <summary>The free look lets go of its push together with the keys.</summary>
    protected override void OnLookReleased(CameraController rig) => rig.freeLookCamera.AxisInput = Vector2.Zero;

    private void OnMove(InputContext context)
    {
        if (IsInGame)
            axisInput = context.Value;
    }
}
