namespace Tarnwick.Engine.Canvas;

/// <summary>A window on a layout group that the wheel or a drag moves. A drag that starts on a button takes over from it.</summary>
public sealed class ScrollList : Control
{
    private const float WheelStep = 110f;
    private const float GlideRate = 14f;
    private const float FlingSeconds = 0.15f;

    /// <summary>A child that fills the list.</summary>
    [Wired]
    public LayoutGroup Content = null!;

    /// <summary>Shown only while there is more than fits; its anchors are moved along its parent.</summary>
    public UiRect? Thumb;

    /// <summary>The groove the thumb runs in, if any: hidden with it, so nothing hints at a scroll that isn't there.</summary>
    public SceneObject? Track;

    private float target;
    private float speed;

    public bool IsHorizontal { get; set; }

    /// <summary>How far it has been scrolled from its start.</summary>
    public float Offset { get; private set; }
    public float MaxOffset => MathF.Max(Along(Content.ContentSize) - Along(Placement.Area.Size), 0f);

    public void ScrollTo(float offset) => Offset = target = Math.Clamp(offset, 0f, MaxOffset);

    internal void Wheel(float notches) => target -= notches * WheelStep;

    internal override void Poll(InputSnapshot input)
    {
        target = Math.Clamp(target, 0f, MaxOffset);
        Offset = Scalar.Lerp(Offset, target, Scalar.Damping(GlideRate, Time.UnscaledDelta));
    }

    internal override void Arrange(ref Placement placement)
    {
        placement.Clip = placement.Clip.Intersect(placement.ScreenArea);
        Content.Rect.Position = IsHorizontal ? new Vector2(-Offset, 0f) : new Vector2(0f, Offset);
        if (Thumb is null)
            return;

        var length = MathF.Max(Along(Content.ContentSize), 1f);
        var (start, end) = (Offset / length, 1f - (MaxOffset - Offset) / length);
        Thumb.SetObjectActive(MaxOffset > 0f);
        Track?.SetActive(MaxOffset > 0f);
        Thumb.AnchorMin = IsHorizontal ? new Vector2(start, 0f) : new Vector2(0f, 1f - end);
        Thumb.AnchorMax = IsHorizontal ? new Vector2(end, 1f) : new Vector2(1f, 1f - start);
    }

    internal override void PointerHeld(Vector2 point, Vector2 delta)
    {
        var moved = -Along(delta) / Canvas.Scale;
        speed = Scalar.Lerp(speed, moved / MathF.Max(Time.UnscaledDelta, 1e-3f), 0.5f);
        ScrollTo(Offset + moved);
    }

    internal override void PointerUp(bool isOver) => (target, speed) = (target + speed * FlingSeconds, 0f);

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
