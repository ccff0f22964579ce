namespace Tarnwick.Engine.Canvas;

/// <summary>A button that a click at <paramref name="Centre"/>, in pixels from the top left, would press.</summary>
public readonly record struct ClickTarget(string Name, Vector2 Centre, Button Button);
