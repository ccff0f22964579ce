/*
 * Lends and takes back blob shadows through the shared Take and Return; both must name the same
 * template.
 */
using Tenfold.Game.Actors.Cameras;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    public Template? shadownFollowPrefab;

    public ShadowFollow InstantiateShadownFollow(Vector3 position) => Take<ShadowFollow>(shadownFollowPrefab, position);

    public void DestroyShadownFollow(SceneObject destroyedGo) => Return(shadownFollowPrefab, destroyedGo);
}
