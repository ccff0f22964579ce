namespace Tarnwick.Engine.Input;

/// <summary>What an action tells its listeners. A button's value is (1, 0) while it is down.</summary>
public readonly record struct InputContext(InputAction Action, Vector2 Value, InputDevice Device);
