/*
 * Hands out and takes back hole-cell markers; both calls pass navCutPrefab, so a marker returns
 * under its own template.
 */
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    public Template? navCutPrefab;

    public NavCutBlock InstantiateNavCutBlock(Vector3 position) => Take<NavCutBlock>(navCutPrefab, position);

    public void DestroyNavCutBlock(SceneObject destroyedGo) => Return(navCutPrefab, destroyedGo);
}
