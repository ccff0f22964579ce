namespace Tarnwick.Engine.Canvas;

/// <summary>Swells under the pointer, sinks when pressed and dims when it is not interactable.</summary>
public class Button : Control
{
    private const float HoverSwell = 0.05f;
    private const float PressSwell = -0.07f;
    private const float ReactionRate = 24f;

    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.68f);
    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.92f);

    private bool isPointerHeld;
    private Key? heldKey;

    public event Action? Clicked;

    /// <summary>A key that presses it, but only while it is usable.</summary>
    public Key? Key { get; set; }

    /// <summary>The gamepad button that presses it, under the same terms as <see cref="Key"/>.</summary>
    public Key? PadKey { get; set; }

    /// <summary>Further gamepad buttons that press it, for a card whose one way on both confirms and closes it.</summary>
    public Key[] MorePadKeys { get; set; } = [];

    /// <summary>Clicks as the pointer goes down rather than up, for actions that must be prompt. Keys always do.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>How strongly its size reacts; 0 for not at all.</summary>
    public float Reaction { get; set; } = 1f;

    public bool IsHeld => isPointerHeld || heldKey is not null;

    /// <summary>Clicks it on behalf of some other control, if it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    internal bool TryPressByKey(InputSnapshot input)
    {
        if (heldKey is not null)
            return false;

        var key =
            Takes(input, Key) ? Key
            : Takes(input, PadKey) ? PadKey
            : TakenOfMore(input);
        if (key is null || !IsUsable || !Placement.Clip.Contains(ScreenCentre))
            return false;

        Hold(isPointerHeld, key);
        Clicked?.Invoke();
        return true;
    }

    internal override void Poll(InputSnapshot input)
    {
        if (heldKey is { } key && !input.IsHeld(key))
            Hold(isPointerHeld, null);

        var swell =
            IsHeld ? PressSwell
            : IsHovered ? HoverSwell
            : 0f;
        Rect.Swell = Scalar.Lerp(Rect.Swell, 1f + swell * Reaction, Scalar.Damping(ReactionRate, Time.UnscaledDelta));
    }

    internal override void Arrange(ref Placement placement)
    {
        if (!Interactable)
            placement.Tint *= DisabledTint;
        else if (IsHeld)
            placement.Tint *= PressedTint;
    }

    internal override void PointerDown(Vector2 point)
    {
        Hold(true, heldKey);
        if (ClicksOnPress)
            Clicked?.Invoke();
    }

    internal override void PointerUp(bool isOver)
    {
        Hold(false, heldKey);
        if (isOver && !ClicksOnPress)
            Clicked?.Invoke();
    }

    internal override void LetGo() => Hold(false, null);

    private protected virtual void OnHeldChanged() { }

    /// <summary>Whether the key presses it this frame: only as it goes down, so that one press is one click.</summary>
    private protected virtual bool TakesKey(InputSnapshot input, Key key) => input.WasPressed(key);

    private bool Takes(InputSnapshot input, Key? key) => key is { } some && TakesKey(input, some);

    private Key? TakenOfMore(InputSnapshot input)
    {
        foreach (var key in MorePadKeys)
        {
            if (TakesKey(input, key))
                return key;
        }
        return null;
    }

    private void Hold(bool byPointer, Key? byKey)
    {
        var wasHeld = IsHeld;
        (isPointerHeld, heldKey) = (byPointer, byKey);
        if (wasHeld != IsHeld)
            OnHeldChanged();
    }
}
