namespace Tarnwick.Engine.Canvas;

/// <summary>An unseen rectangle that reports the pointer entering, leaving and dragging.</summary>
public sealed class DragArea : Control
{
    private bool wasHovered;

    public event Action? Entered;
    public event Action? Exited;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Every frame of a drag, with the movement in pixels (Y down).</summary>
    public event Action<Vector2>? Dragged;

    public bool IsDragging { get; private set; }

    internal override void Poll(InputSnapshot input) => SetHovered(IsHovered);

    internal override void PointerDown(Vector2 point)
    {
        IsDragging = true;
        Pressed?.Invoke();
    }

    internal override void PointerHeld(Vector2 point, Vector2 delta) => Dragged?.Invoke(delta);

    internal override void PointerUp(bool isOver)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        Released?.Invoke();
    }

    internal override void LetGo()
    {
        PointerUp(false);
        SetHovered(false);
    }

    private void SetHovered(bool hovered)
    {
        if (hovered == wasHovered)
            return;
        wasHovered = hovered;
        (hovered ? Entered : Exited)?.Invoke();
    }
}
