/*
 * Translates the control paths of bindings into functions that read an input snapshot. A binding
 * resolves its paths once, when it is constructed, and afterwards calls the resulting functions at
 * each poll. An unknown path therefore fails while the bindings are being built, not during play.
 */
namespace Tarnwick.Engine.Input;

/// <summary>The controls that a binding can name, each read as a value from 0 to 1.</summary>
internal static class ControlPaths
{
    /// <summary>
    /// Keys are matched exactly, case included. Each stick axis is split into two opposite controls
    /// that never go below 0: a LeftStick.Y of -0.6 reads as 0 for up and 0.6 for down. A four-part
    /// binding subtracts the halves to get the signed axis back.
    /// </summary>
    private static readonly Dictionary<string, Func<InputSnapshot, float>> Controls = new()
    {
        ["<Keyboard>/w"] = Held(Key.W),
        ["<Keyboard>/a"] = Held(Key.A),
        ["<Keyboard>/s"] = Held(Key.S),
        ["<Keyboard>/d"] = Held(Key.D),
        ["<Keyboard>/space"] = Held(Key.Space),
        ["<Keyboard>/ctrl"] = Held(Key.Control),
        ["<Keyboard>/upArrow"] = Held(Key.Up),
        ["<Keyboard>/downArrow"] = Held(Key.Down),
        ["<Keyboard>/leftArrow"] = Held(Key.Left),
        ["<Keyboard>/rightArrow"] = Held(Key.Right),
        ["<Gamepad>/buttonSouth"] = Held(Key.PadSouth),
        ["<Gamepad>/rightShoulder"] = Held(Key.PadRightShoulder),
        ["<Gamepad>/rightTrigger"] = Held(Key.PadRightTrigger),
        ["<Gamepad>/dpad/up"] = Held(Key.PadUp),
        ["<Gamepad>/dpad/down"] = Held(Key.PadDown),
        ["<Gamepad>/dpad/left"] = Held(Key.PadLeft),
        ["<Gamepad>/dpad/right"] = Held(Key.PadRight),
        ["<Gamepad>/leftStick/up"] = input => MathF.Max(input.LeftStick.Y, 0f),
        ["<Gamepad>/leftStick/down"] = input => MathF.Max(-input.LeftStick.Y, 0f),
        ["<Gamepad>/leftStick/left"] = input => MathF.Max(-input.LeftStick.X, 0f),
        ["<Gamepad>/leftStick/right"] = input => MathF.Max(input.LeftStick.X, 0f),
        ["<Gamepad>/rightStick/up"] = input => MathF.Max(input.RightStick.Y, 0f),
        ["<Gamepad>/rightStick/down"] = input => MathF.Max(-input.RightStick.Y, 0f),
        ["<Gamepad>/rightStick/left"] = input => MathF.Max(-input.RightStick.X, 0f),
        ["<Gamepad>/rightStick/right"] = input => MathF.Max(input.RightStick.X, 0f),
    };

    public static Func<InputSnapshot, float> Resolve(string path) =>
        Controls.GetValueOrDefault(path) ?? throw new ContentException($"There is no control '{path}'.");

    /// <summary>
    /// Any path without the keyboard prefix counts as the gamepad, even one that does not exist;
    /// Resolve is what rejects those.
    /// </summary>
    public static InputDevice DeviceOf(string path) =>
        path.StartsWith("<Keyboard>", StringComparison.Ordinal) ? InputDevice.Keyboard : InputDevice.Gamepad;

    /// <summary>
    /// Keys and pad buttons, the right trigger among them, read as exactly 0 or 1.
    /// </summary>
    private static Func<InputSnapshot, float> Held(Key key) => input => input.IsHeld(key) ? 1f : 0f;
}
