namespace Tarnwick.Engine.Canvas;

/// <summary>A button that acts for as long as it is held. Every press gets its release, even if the button goes away.</summary>
public sealed class HoldButton : Button
{
    public event Action? Pressed;
    public event Action? Released;

    private protected override void OnHeldChanged() => (IsHeld ? Pressed : Released)?.Invoke();
}
