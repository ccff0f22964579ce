/*
 * Takes and returns name labels through one template's pool; with no template set, both calls
 * throw in PoolOf.
 */
using Tenfold.Game.Frontend.Widgets;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The "was found" line of the HUDs.</summary>
    public Template? playerName;

    public PlayerName InstantiatePlayerName(Vector3 position) => Take<PlayerName>(playerName, position);

    public void DestroyPlayerName(SceneObject destroyedGo) => Return(playerName, destroyedGo);
}
