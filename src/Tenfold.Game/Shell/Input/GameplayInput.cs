using Tenfold.Game.Actors.Cameras;

namespace Tenfold.Game.Shell.Input;

/// <summary>
/// What the two in-play input components share: a copy of the input map of their own, which listens only while the
/// component is on, and the look flag that they pass to the camera orbit.
/// </summary>
public abstract class GameplayInput : Component
{
    private const float LookThreshold = 1e-10f;

    public MovementActions movementActions = null!;
    public bool isLook;

    /// <summary>Where Movement points now, at most 1 long; zero at rest or while the component is off.</summary>
    public Vector2 Move => movementActions.Gameplay.Movement.Value;

    /// <summary>How far Camera is pushed now: the orbit's drag.</summary>
    public Vector2 LookAxes => movementActions.Gameplay.Camera.Value;

    protected static bool IsInGame => GameController.Instance.GetGameState == GameState.InGame;

    protected override void OnWake()
    {
        movementActions = new MovementActions();
        movementActions.Gameplay.Camera.Performed += Look;
    }

    protected override void OnEnable() => movementActions.Enable();

    protected override void OnDisable() => movementActions.Disable();

    protected abstract void Look(InputContext context);

    protected void SetLook(InputContext context)
    {
        isLook = context.Value.LengthSquared() >= LookThreshold;
        var rig = GameController.Instance._camController;
        if (!isLook)
            OnLookReleased(rig);
        rig.cameraMovement.isLook = isLook;
    }

    /// <summary>The look input has come back to rest.</summary>
    protected virtual void OnLookReleased(CameraController rig) { }
}
