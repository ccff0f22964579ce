namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// Keeps the options button out of the player's way: in the menu's free lower corner, and above the move stick
/// while a level is in play, where that corner is the stick's.
/// </summary>
public sealed class DebugOpener : Component
{
    public Vector2 menuPosition;
    public Vector2 playPosition;

    protected override void OnLateFrame()
    {
        var at = GameController.Instance.IsInMode ? playPosition : menuPosition;
        Transform.LocalPosition = new Vector3(at, 0f);
    }
}
