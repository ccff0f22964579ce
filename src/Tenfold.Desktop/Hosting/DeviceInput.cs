/*
 * Turns the state of the devices into one InputSnapshot per frame. Read clears the snapshot, then
 * fills it from the keyboard, the mouse and the first connected gamepad, in that order. Keys and
 * the mouse button go through latches that combine "was struck since the last read" with "is down
 * now", so a tap shorter than a frame is still reported. The same snapshot object is returned by
 * every call, so its contents last only until the next Read. Rumble is started separately, but
 * Read keeps it running.
 */
using Raylib_cs;

namespace Tenfold.Desktop.Hosting;

/// <summary>Reads the keyboard, the mouse and the first gamepad into a snapshot.</summary>
internal sealed class DeviceInput : IDisposable
{
    private const int MaxGamepads = 4;
    private const float StickDeadZone = 0.18f;

    /// <summary>The trigger's axis runs from -1 at rest to 1 pulled fully; past this it counts as pressed.</summary>
    private const float TriggerPressPoint = 0.2f;

    /// <summary>
    /// A key may appear in more than one row, as Control does for its left and right keys.
    /// ReadKeyboard then reports it held if either source is down.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Source)[] Keyboard =
    [
        (Key.W, KeyboardKey.W),
        (Key.A, KeyboardKey.A),
        (Key.S, KeyboardKey.S),
        (Key.D, KeyboardKey.D),
        (Key.E, KeyboardKey.E),
        (Key.F, KeyboardKey.F),
        (Key.Q, KeyboardKey.Q),
        (Key.R, KeyboardKey.R),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.Control, KeyboardKey.LeftControl),
        (Key.Control, KeyboardKey.RightControl),
        (Key.F1, KeyboardKey.F1),
        (Key.Digit1, KeyboardKey.One),
        (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three),
        (Key.Digit4, KeyboardKey.Four),
        (Key.Digit5, KeyboardKey.Five),
    ];

    private static readonly (Key Key, GamepadButton Source)[] Pad =
    [
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft),
        (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.PadSouth, GamepadButton.RightFaceDown),
        (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadWest, GamepadButton.RightFaceLeft),
        (Key.PadNorth, GamepadButton.RightFaceUp),
        (Key.PadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.PadRightShoulder, GamepadButton.RightTrigger1),
        (Key.PadStart, GamepadButton.MiddleRight),
    ];

    private readonly InputSnapshot snapshot = new();
    /// <summary>
    /// One latch per row of Keyboard, not per Key, so the two Control keys are tracked apart. The
    /// elements are used without being constructed, which makes KeyLatch a value type: call Next on
    /// the element itself, since a copy would keep any change to itself.
    /// </summary>
    private readonly KeyLatch[] keyLatches = new KeyLatch[Keyboard.Length];
    private readonly List<int> struckKeys = [];
    private readonly MouseButtonWatch mouseButton = new();
    private readonly PadRumble rumble = new();
    private KeyLatch mouseLatch;
    /// <summary>
    /// True when the last read reported the mouse button as down although it was already up. The
    /// next read then leaves the pointer where it was, so the release lands on the same spot as the
    /// press even if the mouse has moved on.
    /// </summary>
    private bool isEndingBriefClick;

    /// <summary>The window library rumbles only on some of its platforms, so the desktop's own way comes first.</summary>
    public void Rumble(float strength, float seconds)
    {
        if (FirstGamepad() is not { } pad)
            return;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            rumble.Play(pad, strength, seconds);
        else
            Raylib.SetGamepadVibration(pad, strength, strength, seconds);
    }

    public void Dispose() => rumble.Dispose();

    /// <summary>Call once a frame, even while paused: presses made then are dropped.</summary>
    public InputSnapshot Read(bool isPaused)
    {
        // Needed because ReadKeyboard keeps a key that is already held; without this, a key once
        // pressed would never be released. It also lets go of the pad's keys when the gamepad is
        // unplugged.
        snapshot.ReleaseAll();
        snapshot.ScreenSize = GameWindow.Size;
        ReadKeyboard(isPaused);
        ReadMouse(isPaused);
        if (FirstGamepad() is { } pad)
        {
            ReadGamepad(pad);
            rumble.Update(pad);
        }
        return snapshot;
    }

    private static int? FirstGamepad()
    {
        // The lowest connected slot wins, so if that pad is unplugged the next one takes over on
        // the following call.
        for (var pad = 0; pad < MaxGamepads; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
                return pad;
        }
        return null;
    }

    private static Vector2 Stick(int pad, GamepadAxis across, GamepadAxis down)
    {
        // The vertical axis reads positive downwards, so it is negated to make up positive.
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down));
        // Rescales the length so that movement starts from zero at the edge of the dead zone
        // instead of jumping: a tilt of 0.18 gives 0, 0.59 gives 0.5 and 1 gives 1. Working on the
        // length, not on each axis, keeps the direction unchanged.
        return tilt.Normalized() * Scalar.InverseLerp(StickDeadZone, 1f, tilt.Length());
    }

    private void ReadKeyboard(bool isPaused)
    {
        struckKeys.Clear();
        // Each call takes one press off the queue, and 0 means it is empty. It is emptied while
        // paused too, and the presses are then ignored below.
        while (Raylib.GetKeyPressed() is var struck and not 0)
            struckKeys.Add(struck);
        for (var i = 0; i < Keyboard.Length; i++)
        {
            var (key, source) = Keyboard[i];
            // Either of two keys may stand for one, so a key already held stays held.
            var isDown = keyLatches[i].Next(!isPaused && struckKeys.Contains((int)source), Raylib.IsKeyDown(source));
            snapshot.Set(key, isDown || snapshot.IsHeld(key));
        }
    }

    private void ReadMouse(bool isPaused)
    {
        // Unscaled, the position is in pixels everywhere but on macOS, where it is in points.
        Raylib.SetMouseScale(1f, 1f);
        if (!isEndingBriefClick)
            snapshot.Pointer =
                Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);

        // Poll stands first so that it runs while paused as well; with the operands swapped, the
        // short circuit would skip it.
        var isDown = mouseLatch.Next(mouseButton.Poll() && !isPaused, mouseButton.IsDown);
        isEndingBriefClick = isDown && !mouseButton.IsDown;
        snapshot.Set(Key.Mouse, isDown);
        snapshot.Wheel = Raylib.GetMouseWheelMove();
    }

    private void ReadGamepad(int pad)
    {
        foreach (var (key, source) in Pad)
            snapshot.Set(key, Raylib.IsGamepadButtonDown(pad, source));
        snapshot.Set(
            Key.PadRightTrigger,
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > TriggerPressPoint
        );
        snapshot.LeftStick = Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
        snapshot.RightStick = Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
    }
}
