using Tenfold.Game.Frontend.Shop;

namespace Tenfold.Game.Shell;

public sealed partial class GameController
{
    /// <summary>The shop's dressed preview; the shop switches it on while it is open.</summary>
    [Wired]
    public PlayerShopManager playerShopManager = null!;
}
