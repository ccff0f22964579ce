namespace Tenfold.Game.Actors.Effects;

/// <summary>The ways in which actors set off pooled effects.</summary>
public static class EffectPool
{
    /// <summary>The four comic hit bursts, from which a hit draws one at random.</summary>
    public const EffectType FirstHit = EffectType.Crack;
    public const EffectType LastHit = EffectType.Zap;

    public static Effect Play(EffectType type, Vector3 position, float scale)
    {
        var effect = GameManager.Instance.objectPool.InstantiateEffect(type, position);
        effect.Transform.LocalScale = new Vector3(scale);
        return effect;
    }

    public static Effect PlayHit(Vector3 position, float scale) =>
        Play((EffectType)Rng.Range((int)FirstHit, (int)LastHit + 1), position, scale);
}
