namespace Tenfold.Game.Shell.Input;

/// <summary>
/// The state of the gameplay actions, held for whoever asks, and which kind of device the player last used. A jump
/// press stays seen for one full physics step, so a step that starts after the press still finds it.
/// </summary>
public sealed class InputReader : Component
{
    public Action? changedInputToMouseAndKeyboard;
    public Action? changedInputToGamepad;

    public bool enableJump = true;
    public bool enableAttack = true;
    public bool enableRide;
    public Vector2 axisInput;
    public Vector2 cameraInput;
    public bool jump;
    public bool jumpHold;
    public bool zoom;
    public bool ride;
    public bool attack;
    public bool hasJumped;
    public bool skippedFrame;
    public bool isMouseAndKeyboard = true;
    public bool oldInput = true;
    public MovementActions movementActions = null!;

    public void OnMove(Vector2 value) => axisInput = value;

    public void OnMove(InputContext context)
    {
        OnMove(context.Value);
        GetDeviceNew(context);
    }

    public void OnJump()
    {
        if (!enableJump)
            return;
        jump = jumpHold = hasJumped = true;
        skippedFrame = false;
    }

    public void JumpEnded() => jump = jumpHold = false;

    public void OnAttack()
    {
        if (enableAttack)
            attack = true;
    }

    public void AttackEnded() => attack = false;

    public void OnRide(InputContext context)
    {
        if (enableRide)
            ride = true;
    }

    public void RideEnded(InputContext context) => ride = false;

    public void OnCamera(InputContext context)
    {
        cameraInput += context.Value;
        GetDeviceNew(context);
    }

    public void GetDeviceNew(InputContext context) => CheckDevice(context.Device);

    protected override void OnWake()
    {
        movementActions = new MovementActions();
        var gameplay = movementActions.Gameplay;
        gameplay.Movement.Performed += OnMove;
        gameplay.Camera.Performed += OnCamera;
        gameplay.Jump.Performed += _ => OnJump();
        gameplay.Jump.Canceled += _ => JumpEnded();
        gameplay.Attack.Performed += _ => OnAttack();
        gameplay.Attack.Canceled += _ => AttackEnded();
        gameplay.Ride.Performed += OnRide;
        gameplay.Ride.Canceled += RideEnded;
    }

    protected override void OnEnable() => movementActions.Enable();

    protected override void OnDisable() => movementActions.Disable();

    protected override void OnPhysicsStep()
    {
        if (hasJumped && skippedFrame)
        {
            jump = hasJumped = false;
            return;
        }
        if (enableJump && !(skippedFrame && !hasJumped))
            skippedFrame = true;
    }

    /// <summary>Presses that no action is bound to, a click or a number key or a face button, tell the device too.</summary>
    protected override void OnFrame()
    {
        if (Simulation.Current.Input.PressedDevice is { } device)
            CheckDevice(device);
    }

    private void CheckDevice(InputDevice device)
    {
        oldInput = isMouseAndKeyboard;
        isMouseAndKeyboard = device is InputDevice.Keyboard or InputDevice.Mouse;
        if (isMouseAndKeyboard && !oldInput)
            changedInputToMouseAndKeyboard?.Invoke();
        else if (!isMouseAndKeyboard && oldInput)
            changedInputToGamepad?.Invoke();
    }
}
