/*
 * Adds wired panel references to the one interface root, where its other partial files use them
 * directly. Releasing a level's time hides rewardItemPanel and withdraws adBreakPanel, while
 * AdsBreakPanel, a separate panel of another type, has its CoolDown called at start-up.
 */
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Frontend;

/// <summary>The result, count-down, ad-break, booster and gold panels.</summary>
public sealed partial class UIMainManager
{
    [Wired]
    public WinPanel winPanel = null!;

    [Wired]
    public LosePanel losePanel = null!;

    [Wired]
    public CountDownStartPanel countDownStartPanel = null!;

    [Wired]
    public ADSBreakPanel AdsBreakPanel = null!;

    [Wired]
    public AdBreakPanel adBreakPanel = null!;

    [Wired]
    public RewardItemPanel rewardItemPanel = null!;

    [Wired]
    public ThreeItemBoosterPanel threeItemBoosterPanel = null!;

    [Wired]
    public BonusItemPanel bonusItemPanel = null!;

    [Wired]
    public BarPanel BarPanel = null!;
}
