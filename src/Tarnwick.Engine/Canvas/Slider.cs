/*
 * Turns a value into a share of its range and back: Arrange sets the fill and handle from Value,
 * while PointerHeld sets Value from the pointer, and the setter clamps it and raises Changed.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>A value shown as a bar. Switch <see cref="Control.Interactable"/> off for a gauge.</summary>
public sealed class Slider : Control
{
    public Image? Fill;
    public UiRect? Handle;

    public event Action<float>? Changed;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get;
        set
        {
            // Should the bounds cross, MinValue wins, where Math.Clamp would throw.
            var held = MathF.Max(MinValue, MathF.Min(value, MaxValue));
            if (held == field)
                return;
            field = held;
            Changed?.Invoke(held);
        }
    }

    internal override void Arrange(ref Placement placement)
    {
        var share = Scalar.InverseLerp(MinValue, MaxValue, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    internal override void PointerHeld(Vector2 point, Vector2 delta)
    {
        // Compared in the slider's own units, so canvas scale and roll drop out.
        var share = Scalar.InverseLerp(Placement.Area.Min.X, Placement.Area.Max.X, Placement.ToLocal(point).X);
        Value = Scalar.Lerp(MinValue, MaxValue, share);
    }
}
