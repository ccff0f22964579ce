/*
 * Gives the pointer to one captor at a time. Route works out what is hovered, passes the wheel to
 * a list, captures on a press, then sends PointerHeld to the captor until the button is up and
 * Release ends the hold. The fields captor and pressedAt carry the gesture from one call to the
 * next.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Hands the pointer to the control under it, which keeps it until the release.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12f;

    private Control? captor;
    private Vector2 pressedAt;

    public Control? Hovered { get; private set; }

    public void Forget(Control control)
    {
        if (captor == control)
            captor = null;
    }

    public void Route(InputSnapshot input, Widget? hit, float scale)
    {
        var under = hit?.SceneObject.FindInParents<Control>() is { IsUsable: true } usable ? usable : null;
        // During a hold nothing but the captor can count as hovered.
        Hovered = captor is null || captor == under ? under : null;
        if (input.Wheel != 0f && hit?.SceneObject.FindInParents<ScrollList>() is { IsUsable: true } list)
            list.Wheel(input.Wheel);

        var isNewPress = input.WasPressed(Key.Mouse);
        if (isNewPress)
        {
            (captor, pressedAt) = (under, input.Pointer);
            captor?.PointerDown(input.Pointer);
        }

        if (captor is null)
            return;
        if (!input.IsHeld(Key.Mouse))
        {
            Release(captor == under);
            return;
        }

        if (Vector2.Distance(input.Pointer, pressedAt) > DragThreshold * scale)
            YieldToList();
        captor?.PointerHeld(input.Pointer, isNewPress ? Vector2.Zero : input.PointerDelta);
    }

    private void Release(bool isOver)
    {
        var released = captor;
        // Cleared before the callback, so code run by PointerUp no longer finds a hold in
        // progress.
        captor = null;
        released?.PointerUp(isOver);
    }

    private void YieldToList()
    {
        if (captor is not Button || captor.SceneObject.FindInParents<ScrollList>() is not { MaxOffset: > 0f } list)
            return;
        // The button hears PointerUp with false before the list takes over, and the list gets
        // PointerHeld in this same call.
        Release(false);
        captor = list;
    }
}
