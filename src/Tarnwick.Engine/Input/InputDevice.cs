/*
 * Labels bindings, schemes and key presses by their source; bindings only use Keyboard and
 * Gamepad.
 */
namespace Tarnwick.Engine.Input;

public enum InputDevice
{
    Keyboard,
    Mouse,
    Gamepad,
    Joystick,
}
