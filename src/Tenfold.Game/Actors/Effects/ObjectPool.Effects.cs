using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>How many copies of each effect are kept: as many as commonly play at once.</summary>
    private const int EffectStock = 4;

    /// <summary>One template for each <see cref="EffectType"/>, in its order.</summary>
    public List<Template> effects = [];
    public Template? misslePrefab;

    private bool effectsStocked;

    public Effect InstantiateEffect(EffectType effectType, Vector3 position) =>
        EffectPool(effectType).QuickInstantiate<Effect>(position, Quaternion.Identity);

    public void DestroyEffect(EffectType effectType, SceneObject destroyedGo) =>
        EffectPool(effectType).QuickDestroy(destroyedGo);

    /// <summary>
    /// Stocks every effect, once, while the first map loads: some are picked at random and would otherwise first be
    /// made in the middle of play.
    /// </summary>
    public void StockEffects()
    {
        if (effectsStocked)
            return;
        effectsStocked = true;
        foreach (var effect in effects)
            Stocked(PoolOf(effect), EffectStock);
    }

    private QuickPool EffectPool(EffectType effectType) =>
        Stocked(PoolOf(effects.ElementAtOrDefault((int)effectType)), EffectStock);

    public Missile InstantiateMissile(Vector3 position) => Take<Missile>(misslePrefab, position);

    public void DestroyMissile(SceneObject destroyedGo) => Return(misslePrefab, destroyedGo);
}
