using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>One template for each <see cref="EffectType"/>, in its order.</summary>
    public List<Template> effects = [];
    public Template? misslePrefab;

    /// <summary>How many copies of each effect are kept: as many as commonly play at once.</summary>
    private const int EffectStock = 4;

    public Effect InstantiateEffect(EffectType effectType, Vector3 position) =>
        EffectPool(effectType).QuickInstantiate<Effect>(position, Quaternion.Identity);

    public void DestroyEffect(EffectType effectType, SceneObject destroyedGo) =>
        EffectPool(effectType).QuickDestroy(destroyedGo);

    private bool effectsStocked;

    /// <summary>Every effect is stocked at the first call, as some are picked at random and might first show up late.</summary>
    private QuickPool EffectPool(EffectType effectType)
    {
        if (!effectsStocked)
        {
            effectsStocked = true;
            foreach (var effect in effects)
                Stocked(PoolOf(effect), EffectStock);
        }
        return Stocked(PoolOf(effects.ElementAtOrDefault((int)effectType)), EffectStock);
    }

    public Missile InstantiateMissile(Vector3 position) => Take<Missile>(misslePrefab, position);

    public void DestroyMissile(SceneObject destroyedGo) => Return(misslePrefab, destroyedGo);
}
