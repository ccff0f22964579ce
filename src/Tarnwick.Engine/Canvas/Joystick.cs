namespace Tarnwick.Engine.Canvas;

/// <summary>
/// The on-screen stick. A press anywhere in its rectangle brings the base there. W, A, S and D, the left stick and
/// the d-pad move it too, with the same press and release events.
/// </summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.15f;

    public UiRect? Base;
    public UiRect? Knob;

    private Vector2? pressedAt;
    private Vector2 restPosition;

    public event Action? Pressed;
    public event Action? Released;

    public string Name { get; init; } = "";

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float Travel { get; set; } = 60f;

    /// <summary>What moves it when the pointer does not.</summary>
    public Func<InputSnapshot, Vector2> Driver { get; set; } = ReadDevices;

    /// <summary>At most 1 long, with Y up; zero at rest.</summary>
    public Vector2 Axes { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>The joystick of that name, once it has woken.</summary>
    public static Joystick? Named(string name) =>
        Simulation.Current.Service<CanvasSystem>().Joysticks.GetValueOrDefault(name);

    /// <summary>Centres it and lets go of the pointer. Keys that are still held take it up again on the next frame.</summary>
    public void ResetStick()
    {
        if (pressedAt is not null)
            Base?.Position = restPosition;
        pressedAt = null;
        Move(Vector2.Zero, false);
    }

    internal override void Poll(InputSnapshot input)
    {
        if (pressedAt is not null || !IsUsable)
            return;

        var axes = Driver(input);
        var isPushed = axes.Length() > DeadZone;
        Move(isPushed ? axes : Vector2.Zero, isPushed);
    }

    internal override void PointerDown(Vector2 point)
    {
        pressedAt = point;
        restPosition = Base?.Position ?? default;
        Base?.MoveToScreenPoint(point);
    }

    internal override void PointerHeld(Vector2 point, Vector2 delta)
    {
        if (pressedAt is not { } origin)
            return;

        var axes = (Placement.ToLocal(point) - Placement.ToLocal(origin)) / Travel;
        Move(axes.Length() > DeadZone ? axes : Vector2.Zero, true);
    }

    internal override void PointerUp(bool isOver) => ResetStick();

    internal override void LetGo() => ResetStick();

    protected override void OnWake() => Canvas.Joysticks[Name] = this;

    protected override void OnDestroy()
    {
        if (Named(Name) == this)
            Canvas.Joysticks.Remove(Name);
    }

    private static Vector2 ReadDevices(InputSnapshot input)
    {
        float Held(Key key, Key pad) => input.IsHeld(key) || input.IsHeld(pad) ? 1f : 0f;

        var keys = new Vector2(
            Held(Key.D, Key.PadRight) - Held(Key.A, Key.PadLeft),
            Held(Key.W, Key.PadUp) - Held(Key.S, Key.PadDown)
        );
        return keys == Vector2.Zero ? input.LeftStick : keys;
    }

    private void Move(Vector2 axes, bool held)
    {
        Axes = axes / MathF.Max(axes.Length(), 1f);
        Knob?.Position = Axes * Travel;
        if (held == IsHeld)
            return;
        IsHeld = held;
        (held ? Pressed : Released)?.Invoke();
    }
}
