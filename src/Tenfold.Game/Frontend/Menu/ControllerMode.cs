namespace Tenfold.Game.Frontend.Menu;

/// <summary>Puts the newest mini-game's tile at the place in the menu that the remote configuration asks for.</summary>
public sealed class ControllerMode : Component
{
    /// <summary>The tiles in the order in which they are shown.</summary>
    public List<SceneObject> listMode = [];

    [Wired]
    public SceneObject currentMode = null!;
    public int numberPos;

    public void CheckPos()
    {
        if (numberPos < 0 || numberPos >= listMode.Count)
        {
            Log.Error("numberPos không hợp lệ");
            return;
        }

        listMode.Remove(currentMode);
        listMode.Insert(numberPos, currentMode);
        if (currentMode.Transform.SiblingIndex != numberPos)
            currentMode.Transform.SiblingIndex = numberPos;
    }

    protected override void OnStart() => numberPos = GameManager.Instance.gameConfig.new_mode_index;

    protected override void OnFrame() => CheckPos();
}
