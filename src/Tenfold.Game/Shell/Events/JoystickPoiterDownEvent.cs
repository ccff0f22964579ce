/*
 * Signals a press on the joystick, without the pointer's position.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class JoystickPoiterDownEvent : GameEvent;
