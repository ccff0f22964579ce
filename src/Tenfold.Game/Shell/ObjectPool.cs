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

    private static QuickPool PoolOf(Template? template) =>
        QuickPoolManager.GetPool(template)
        ?? throw new ContentException("ObjectPool was asked for a template that is not set.");
}
