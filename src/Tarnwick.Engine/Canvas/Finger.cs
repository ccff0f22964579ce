namespace Tarnwick.Engine.Canvas;

/// <summary>The pressed pointer, in pixels from the top left.</summary>
/// <param name="StartedOverInterface">Whether the press landed on something that blocks the pointer.</param>
public readonly record struct Finger(Vector2 Position, Vector2 Delta, Vector2 Start, bool StartedOverInterface);
