using Tenfold.Game.Frontend.Daily;
using Tenfold.Game.Frontend.Debug;
using Tenfold.Game.Frontend.Shop;
using Tenfold.Game.Frontend.Spin;

namespace Tenfold.Game.Frontend;

/// <summary>The shop, the daily reward, the lucky spin and the debug options.</summary>
public sealed partial class UIMainManager
{
    [Wired]
    public ShopPanel shopPanel = null!;

    /// <summary>The first calendar, which nothing opens.</summary>
    [Wired]
    public DailyRewardPanel DailyRewardPanel = null!;

    [Wired]
    public DailyRewardPanelNew DailyRewardPanelNew = null!;

    [Wired]
    public LuckySpinePanel LuckySpinePanel = null!;

    [Wired]
    public DebugOptionsPanel debugOptionsPanel = null!;
}
