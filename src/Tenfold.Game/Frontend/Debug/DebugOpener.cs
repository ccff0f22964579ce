namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// Keeps the options button out of the player's way: in the menu's free lower corner, and in play under the pause
/// button, with the other corner buttons, since the lower corner is then the stick's and the field's middle is where
/// bots and obstacles come. It lies under every popup, dimmed with the rest, so while one is up it answers F1
/// itself: the console must open over any screen.
/// </summary>
public sealed class DebugOpener : Component
{
    public Vector2 menuPosition;
    public Vector2 playPosition;

    /// <summary>The screen corners that the two positions are measured from.</summary>
    public Vector2 menuAnchor = Anchor.BottomLeft;

    public Vector2 playAnchor = Anchor.TopLeft;

    [Wired]
    public Button opener = null!;

    [Wired]
    public DebugOptionsPanel panel = null!;

    // The console's own close button takes F1 too; the press that closed it must not open it again.
    private bool wasOpen;
    private UiRect? rect;

    protected override void OnFrame()
    {
        if (SceneObject.Simulation.Input.WasPressed(Key.F1) && !opener.IsUsable && !panel.IsVisible() && !wasOpen)
            panel.Toggle();
    }

    protected override void OnLateFrame()
    {
        wasOpen = panel.IsVisible();
        var inPlay = GameController.Instance.IsInMode;
        var rect = this.rect ??= UiRect.Of(SceneObject);
        var corner = inPlay ? playAnchor : menuAnchor;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (corner, corner, corner);
        Transform.LocalPosition = new Vector3(inPlay ? playPosition : menuPosition, 0f);
    }
}
