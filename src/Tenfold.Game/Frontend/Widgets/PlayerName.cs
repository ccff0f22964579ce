namespace Tenfold.Game.Frontend.Widgets;

/// <summary>A line in a HUD that names a bot that was found, and goes back to its pool two seconds after it is taken.</summary>
public sealed class PlayerName : Component
{
    private const float ShowSeconds = 2f;

    [Wired]
    public Text name = null!;

    public void SetInfo(string name) => this.name.Value = "<color=red>" + name + "</color>  was found!";

    protected override void OnEnable() => StartSequence(ReturnLater());

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        GameManager.Instance.objectPool.DestroyPlayerName(SceneObject);
    }
}
