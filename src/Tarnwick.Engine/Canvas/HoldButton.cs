namespace Tarnwick.Engine.Canvas;

/// <summary>A button that acts for as long as it is held. Every press gets its release, even if the button goes away.</summary>
public sealed class HoldButton : Button
{
    public event Action? Pressed;
    public event Action? Released;

    private protected override void OnHeldChanged() => (IsHeld ? Pressed : Released)?.Invoke();

    /// <summary>A key already down when it shows, say held through a video that granted it, holds it too.</summary>
    private protected override bool TakesKey(InputSnapshot input, Key key) => input.IsHeld(key);
}
