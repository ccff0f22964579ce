/*
 * Feeds key, stick and pad states into simulations and checks what the input layers make of them.
 * The first two tests drive the action map alone, the next two run the shell's level input and its
 * wide-view counterpart, and the last two watch an InputReader. An InputSnapshot keeps its state
 * between steps, so a key stays down until a test clears it, and changes take effect only when the
 * simulation is stepped.
 */
using Tenfold.Game.Shell.Input;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class InputMapTests
{
    [Fact]
    public void The_map_has_its_actions_schemes_and_one_key_for_attack_and_ride()
    {
        using var simulation = new Simulation();
        var actions = new MovementActions();
        var (attacks, rides) = (0, 0);
        actions.Gameplay.Attack.Started += _ => attacks++;
        actions.Gameplay.Ride.Started += _ => rides++;
        actions.Enable();

        // Control is bound to both actions, so one press in one step has to start each of them
        // once.
        var input = new InputSnapshot();
        input.Set(Key.Control, true);
        simulation.Step(1f / 60f, input);

        Assert.Equal((1, 1), (attacks, rides));
        Assert.Equal(["Movement", "Jump", "Camera", "Attack", "Ride"], actions.Actions.Select(action => action.Name));
        Assert.Equal(["Keyboard", "GamePad", "Mouse"], actions.controlSchemes.Select(scheme => scheme.Name));
        Assert.Equal(InputDevice.Mouse, actions.MouseScheme.Device);
        // The mouse scheme exists without any binding of its own, which shows as index -1 and a
        // null binding.
        Assert.Equal(-1, actions.FindBinding(actions.MouseScheme.BindingGroup, out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Setting_no_callbacks_takes_all_fifteen_handlers_away()
    {
        using var simulation = new Simulation();
        var actions = new MovementActions();
        var heard = new Heard();
        actions.Gameplay.SetCallbacks(heard);
        actions.Enable();
        var input = new InputSnapshot();
        input.Set(Key.Space, true);
        simulation.Step(1f / 60f, input);
        // One press of Space already makes two calls on the handlers; this is the count that must
        // then stand still.
        Assert.Equal(2, heard.Count);

        actions.Gameplay.SetCallbacks(null);
        // Releasing Space and pressing W would reach the jump and movement handlers if they were
        // still attached.
        input.Set(Key.Space, false);
        input.Set(Key.W, true);
        simulation.Step(1f / 60f, input);

        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void In_a_level_the_keys_and_sticks_work_the_joystick_and_the_look()
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);
        // The listeners join after a second of play, so events from the level's start are not
        // counted.
        var (downs, ups) = (0, 0);
        EventManager.Instance.AddListener<JoystickPoiterDownEvent>(_ => downs++);
        EventManager.Instance.AddListener<JoystickPoiterUpEvent>(_ => ups++);
        var input = GameController.Instance.ActiveInput;
        Assert.IsType<InputSystem>(input);

        run.Input.Set(Key.W, true);
        run.Play(0.1f);
        Assert.Equal(Vector2.UnitY, input!.Move);
        Assert.Equal((1, 0, Vector2.UnitY), (downs, ups, UIMainManager.Instance.joystickMove.Axes));
        // Letting go of W gives the one up event, while the right stick turns on the look in both
        // the input and the camera's movement.
        run.Input.Set(Key.W, false);
        run.Input.RightStick = new Vector2(0.8f, 0f);
        run.Play(0.1f);
        var orbit = GameController.Instance._camController.cameraMovement;
        Assert.Equal((1, 1, true, true), (downs, ups, input!.isLook, orbit.isLook));
        Assert.Equal(0.8f, input.LookAxes.X, 3);
        run.Input.RightStick = Vector2.Zero;
        run.Play(0.1f);
        Assert.False(input.isLook);
        Assert.False(orbit.isLook);
    }

    [Fact]
    public void The_wide_view_input_ignores_everything_before_play()
    {
        using var run = new ShellRun().ToMenu();
        var lava = GameController.Instance._inputSystemLavaGame;
        lava.SceneObject.SetActive(true);

        run.Input.Set(Key.Up, true);
        run.Input.Set(Key.D, true);
        run.Play(0.1f);
        Assert.Equal((false, Vector2.Zero), (lava.isLook, lava.axisInput));

        GameController.Instance.SetGameState(GameState.InGame);
        // Both keys are let go for a while and pressed anew, so that the presses judged next begin
        // in play.
        run.Input.Set(Key.Up, false);
        run.Input.Set(Key.D, false);
        run.Play(0.1f);
        run.Input.Set(Key.Up, true);
        run.Input.Set(Key.D, true);
        run.Play(0.1f);
        Assert.Equal((true, Vector2.UnitX), (lava.isLook, lava.axisInput));

        var rig = GameController.Instance._camController;
        // Set to a non-zero value beforehand, so the zero found after the release shows that
        // ending the look clears the camera's input. D stays down throughout.
        rig.freeLookCamera.AxisInput = Vector2.One;
        run.Input.Set(Key.Up, false);
        run.Play(0.1f);
        Assert.Equal(
            (false, false, Vector2.Zero),
            (lava.isLook, rig.cameraMovement.isLook, rig.freeLookCamera.AxisInput)
        );
    }

    /// <summary>
    /// The 0.2 seconds make 12 frames at 1/60, 5 at 1/25 and about 29 at 1/144. However frames and
    /// physics steps fall together, the press must neither be missed nor counted twice, while
    /// jumpHold lasts until the release.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 25f)]
    [InlineData(1f / 144f)]
    public void A_jump_is_seen_by_exactly_one_physics_step_and_held_until_its_release(float frame)
    {
        using var simulation = new Simulation();
        var holder = new SceneObject("Reader");
        var reader = holder.Add<InputReader>();
        var seen = holder.Add(new JumpWatch { reader = reader });
        var input = new InputSnapshot();

        input.Set(Key.PadSouth, true);
        simulation.StepFor(0.2f, input, frame);
        Assert.Equal((1, true), (seen.steps, reader.jumpHold));

        input.Set(Key.PadSouth, false);
        simulation.StepFor(0.1f, input, frame);
        Assert.Equal((1, false, false), (seen.steps, reader.jump, reader.jumpHold));
    }

    [Fact]
    public void The_device_check_follows_the_device_last_used_and_tells_each_change_once()
    {
        using var simulation = new Simulation();
        var reader = new SceneObject("Reader").Add<InputReader>();
        var (toPad, toKeys) = (0, 0);
        reader.changedInputToGamepad += () => toPad++;
        reader.changedInputToMouseAndKeyboard += () => toKeys++;
        var input = new InputSnapshot();
        void Step() => simulation.StepFor(SimulationSteps.Sixtieth, input);

        input.LeftStick = Vector2.UnitX;
        Step();
        // A second move on the same device must not raise the event again, so toPad stays at 1.
        input.LeftStick = Vector2.UnitY;
        Step();
        Assert.Equal((false, 1, 0), (reader.isMouseAndKeyboard, toPad, toKeys));
        Assert.Equal(Vector2.UnitY, reader.axisInput);

        // The mouse brings the change to keys; the digit that follows is on the same side and adds
        // nothing.
        simulation.Press(input, Key.Mouse);
        simulation.Press(input, Key.Digit1);
        Assert.Equal((true, 1, 1), (reader.isMouseAndKeyboard, toPad, toKeys));

        // A face button that no action binds still counts.
        simulation.Press(input, Key.PadEast);
        Assert.Equal((false, 2, 1, true), (reader.isMouseAndKeyboard, toPad, toKeys, reader.oldInput));
    }

    /// <summary>Counts the physics steps, after the reader's own, that find a jump.</summary>
    private sealed class JumpWatch : Component
    {
        public InputReader reader = null!;
        public int steps;

        public override int ExecutionOrder => 1;

        protected override void OnPhysicsStep()
        {
            if (reader.jump)
                steps++;
        }
    }

    /// <summary>
    /// Adds every callback to one total, so a test sees how many calls came but not from which
    /// action.
    /// </summary>
    private sealed class Heard : IGameplayActions
    {
        public int Count { get; private set; }

        public void OnMovement(InputContext context) => Count++;

        public void OnJump(InputContext context) => Count++;

        public void OnCamera(InputContext context) => Count++;

        public void OnAttack(InputContext context) => Count++;

        public void OnRide(InputContext context) => Count++;
    }
}
