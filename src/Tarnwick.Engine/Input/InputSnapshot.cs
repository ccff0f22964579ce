namespace Tarnwick.Engine.Input;

/// <summary>The state of the devices for one frame. A host, a test or an autopilot fills one in and steps with it.</summary>
public sealed class InputSnapshot
{
    private ulong held;
    private ulong heldBefore;

    /// <summary>The drawable size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>In pixels from the top left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Wheel notches since the last frame; positive is away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>From -1 to 1 on each axis; positive Y is up.</summary>
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    /// <summary>How far the pointer moved since the last frame. Set on the simulation's own snapshot only.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    /// <summary>The device that pressed a control this frame, if any; the pointer's button counts as the mouse.</summary>
    public InputDevice? PressedDevice
    {
        get
        {
            var struck = held & ~heldBefore;
            if (struck == 0)
                return null;
            if ((struck & PadKeys) != 0)
                return InputDevice.Gamepad;
            return (struck & Bit(Key.Mouse)) != 0 ? InputDevice.Mouse : InputDevice.Keyboard;
        }
    }

    public void Set(Key key, bool isHeld) => held = isHeld ? held | Bit(key) : held & ~Bit(key);

    public void ReleaseAll()
    {
        held = 0;
        Wheel = 0f;
        LeftStick = RightStick = Vector2.Zero;
    }

    internal void Advance(InputSnapshot? devices)
    {
        devices ??= this;
        heldBefore = held;
        held = devices.held;
        PointerDelta = devices.Pointer - Pointer;
        Pointer = devices.Pointer;
        ScreenSize = devices.ScreenSize;
        Wheel = devices.Wheel;
        LeftStick = devices.LeftStick;
        RightStick = devices.RightStick;
    }

    private static ulong PadKeys => (Bit(Key.PadStart) << 1) - Bit(Key.PadUp);

    private static ulong Bit(Key key) => 1UL << (int)key;
}
