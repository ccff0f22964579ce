using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>One template for each <see cref="EffectType"/>, in its order.</summary>
    public List<Template> effects = [];
    public Template? misslePrefab;

    public Effect InstantiateEffect(EffectType effectType, Vector3 position) =>
        Take<Effect>(effects.ElementAtOrDefault((int)effectType), position);

    public void DestroyEffect(EffectType effectType, SceneObject destroyedGo) =>
        Return(effects.ElementAtOrDefault((int)effectType), destroyedGo);

    public Missile InstantiateMissile(Vector3 position) => Take<Missile>(misslePrefab, position);

    public void DestroyMissile(SceneObject destroyedGo) => Return(misslePrefab, destroyedGo);
}
