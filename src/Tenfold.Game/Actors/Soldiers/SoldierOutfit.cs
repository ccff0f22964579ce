namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster's looks: its blob shadow stays on the ground.</summary>
public sealed class SoldierOutfit : Component
{
    private const float ShadowHeight = 0.1f;

    public Soldier soldier = null!;
    public SceneObject? shadowGo;

    public void OnUpdate()
    {
        if (shadowGo is null)
            return;
        var shadow = shadowGo.Transform;
        shadow.Position = shadow.Position with { Y = ShadowHeight };
    }

    public void Die() => shadowGo?.SetActive(false);
}
