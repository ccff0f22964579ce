/*
 * Lets templates and objects reach their pool without holding it: each call looks the pool up in
 * QuickPoolManager, or is given it, and passes the work on.
 */
namespace Tarnwick.Core.Runtime.Pool;

public static class QuickPoolExtensions
{
    /// <summary>
    /// Counts only for the call that creates the pool; an existing pool is not topped up.
    /// </summary>
    private const int PreloadCount = 5;

    public static SceneObject QuickInstantiate(this Template template, Transform? parent) =>
        QuickPoolManager.GetPool(template, PreloadCount).QuickInstantiate(parent);

    public static SceneObject QuickInstantiate(
        this Template template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    ) => QuickPoolManager.GetPool(template, PreloadCount).QuickInstantiate(position, rotation, parent);

    /// <summary>
    /// A pool first made through an id starts with nothing preloaded.
    /// </summary>
    public static SceneObject QuickInstantiate(this Template template, int poolId, Transform? parent) =>
        QuickPoolManager.GetPool(poolId, template).QuickInstantiate(parent);

    public static void QuickDestroy(this SceneObject obj, Template template) =>
        QuickPoolManager.GetPool(template, PreloadCount).QuickDestroy(obj);

    public static void QuickDestroy(this SceneObject obj, QuickPool pool) => pool.QuickDestroy(obj);

    /// <summary>
    /// With no template to build from, an unknown id logs an error and leaves the object as it is.
    /// </summary>
    public static void QuickDestroy(this SceneObject obj, int poolId) =>
        QuickPoolManager.GetPool(poolId, null)?.QuickDestroy(obj);
}
