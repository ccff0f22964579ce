namespace Tarnwick.Engine.Canvas;

/// <summary>A widget that answers the pointer. Points are in pixels from the top left.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would answer now: shown, interactable, not in a hiding panel and under no modal one.</summary>
    public bool IsUsable => Interactable && IsShown && Placement.Interactable && !IsCovered;

    public bool IsHovered => Canvas.Pointer.Hovered == this;

    /// <summary>Once a frame while it is shown, before the components' steps.</summary>
    internal virtual void Poll(InputSnapshot input) { }

    internal virtual void PointerDown(Vector2 point) { }

    internal virtual void PointerHeld(Vector2 point, Vector2 delta) { }

    /// <param name="isOver">False when the pointer has left it or the press was called off.</param>
    internal virtual void PointerUp(bool isOver) { }

    /// <summary>It can no longer be used, and must let go of whatever holds it.</summary>
    internal virtual void LetGo() { }

    protected override void OnDisable()
    {
        Canvas.Pointer.Forget(this);
        LetGo();
    }
}
