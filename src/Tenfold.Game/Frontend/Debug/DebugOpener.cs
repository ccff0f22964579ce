namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// Keeps the options button out of the player's way: in the menu's free lower corner, and above the move stick
/// while a level is in play, where that corner is the stick's. It lies under every popup, dimmed with the rest, so
/// while one is up it answers F1 itself: the console must open over any screen.
/// </summary>
public sealed class DebugOpener : Component
{
    public Vector2 menuPosition;
    public Vector2 playPosition;

    [Wired]
    public Button opener = null!;

    [Wired]
    public DebugOptionsPanel panel = null!;

    // The console's own close button takes F1 too, and may have shut it earlier in this frame.
    private bool openBeforeThisFrame;

    protected override void OnFrame()
    {
        var pressed = SceneObject.Simulation.Input.WasPressed(Key.F1);
        if (pressed && !opener.IsUsable && !panel.IsVisible() && !openBeforeThisFrame)
            panel.Toggle();
    }

    protected override void OnLateFrame()
    {
        openBeforeThisFrame = panel.IsVisible();
        var at = GameController.Instance.IsInMode ? playPosition : menuPosition;
        Transform.LocalPosition = new Vector3(at, 0f);
    }
}
