namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster's looks: its blob shadow stays on the ground, and its body flashes red when hurt.</summary>
public sealed class SoldierOutfit : Component
{
    private const float ShadowHeight = 0.1f;
    private const float FlashSeconds = 0.15f;

    /// <summary>To red and back: one flash.</summary>
    private const int FlashLegs = 2;

    private static readonly Color FlashRed = new(1f, 0f, 0f, 1f);

    public Soldier soldier = null!;
    public List<MeshRenderer> renderers = [];
    public SceneObject? shadowGo;

    /// <summary>The running flash, one tween for each renderer.</summary>
    public readonly List<Tween> takeDamageEffSeq = [];

    public void OnUpdate()
    {
        if (shadowGo is null)
            return;
        var shadow = shadowGo.Transform;
        shadow.Position = shadow.Position with { Y = ShadowHeight };
    }

    public void Die() => shadowGo?.SetActive(false);

    /// <summary>Flashes every renderer red and back. A flash under way ends first, so the new one starts from the body's own colour.</summary>
    public void TakeDamageEffect()
    {
        foreach (var tween in takeDamageEffSeq)
            tween.Kill(complete: true);
        takeDamageEffSeq.Clear();
        foreach (var renderer in renderers)
            takeDamageEffSeq.Add(renderer.TweenTint(FlashRed, FlashSeconds).Eased(Ease.Linear).Yoyo(FlashLegs));
    }
}
