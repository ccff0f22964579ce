namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster's attack effects, hidden whenever the monster comes in.</summary>
public sealed class SoldierAtkEvent : Component
{
    public List<SceneObject> fxAtks = [];

    protected override void OnEnable()
    {
        foreach (var fx in fxAtks)
            fx.SetActive(false);
    }
}
