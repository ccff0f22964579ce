using Raylib_cs;

namespace Tenfold.Desktop.Hosting;

/// <summary>
/// The left button, clicks shorter than a frame included. Raylib keeps only a button's last state, so a touchpad's tap
/// would leave no trace. Marking the button as down before each poll makes any release show, while a real press still
/// shows through the touch state that Raylib keeps alongside.
/// </summary>
internal sealed class MouseButtonWatch
{
    private const uint MarkButtonDown = 6;

    public bool IsDown { get; private set; }

    /// <summary>Call once for each poll of the window's events. Returns whether a press began.</summary>
    public bool Poll()
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var began = pressed || (released && !IsDown);
        IsDown = !released && (IsDown || pressed);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = MarkButtonDown });
        return began;
    }
}
