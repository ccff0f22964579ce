/*
 * Signals the joystick's release, the counterpart of JoystickPoiterDownEvent.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class JoystickPoiterUpEvent : GameEvent;
