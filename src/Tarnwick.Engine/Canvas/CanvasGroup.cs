namespace Tarnwick.Engine.Canvas;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer passes through the whole group.</summary>
    public bool IgnoresPointer { get; set; }

    internal override void Arrange(ref Placement placement)
    {
        placement.Fade(Alpha);
        placement.Interactable &= Interactable;
        placement.BlocksPointer &= !IgnoresPointer;
    }
}
