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

    // The console's own close button takes F1 too; the press that closed it must not open it again.
    private bool wasOpen;

    protected override void OnFrame()
    {
        if (SceneObject.Simulation.Input.WasPressed(Key.F1) && !opener.IsUsable && !panel.IsVisible() && !wasOpen)
            panel.Toggle();
    }

    protected override void OnLateFrame()
    {
        wasOpen = panel.IsVisible();
        var at = GameController.Instance.IsInMode ? playPosition : menuPosition;
        Transform.LocalPosition = new Vector3(at, 0f);
    }
}
