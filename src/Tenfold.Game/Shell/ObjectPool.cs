namespace Tenfold.Game.Shell;

/// <summary>
/// The templates of everything that is made at run time, with a take and a return operation for each kind. Every
/// feature adds its own in a partial file. Whoever takes an object owns it until returning it to the same template.
/// </summary>
public sealed partial class ObjectPool
{
    private static T Take<T>(Template? template, Vector3 position, Transform? parent = null)
        where T : Component => PoolOf(template).QuickInstantiate<T>(position, Quaternion.Identity, parent);

    private static void Return(Template? template, SceneObject destroyedGo) =>
        PoolOf(template).QuickDestroy(destroyedGo);

    /// <summary>
    /// The pool of a kind whose number in play is up to chance: it is stocked in full when first asked for, and a copy
    /// that comes back to a full stock is destroyed, so that what is kept does not creep up with every lucky draw.
    /// </summary>
    private static QuickPool Stocked(QuickPool pool, int stock)
    {
        if (pool.Capacity == stock)
            return pool;
        pool.Capacity = stock;
        pool.Preload(stock - pool.Cached);
        return pool;
    }

    private static QuickPool PoolOf(Template? template) =>
        QuickPoolManager.GetPool(template)
        ?? throw new ContentException("ObjectPool was asked for a template that is not set.");
}
