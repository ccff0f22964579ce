/*
 * Names the parameters that accompany analytics events. Some strings, such as win and lose, are
 * also event names in TrackingEvent, so the two sets must not be merged by value.
 */
namespace Tenfold.Game.Shell;

/// <summary>Analytics parameter names, spelt as the dashboards know them.</summary>
public static class TrackingParamater
{
    public const string LOADED = "loaded";
    public const string REWARD_COMPLETE = "reward_complete";
    /// <summary>
    /// Both network values are spelt netword; keep them alike.
    /// </summary>
    public const string NETWORK_ERROR = "netword_error";
    public const string NETWORK_COMPLETE = "netword_complete";
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string LEVEL = "level";
    public const string GAME = "game";
    public const string HINT = "hint";
    public const string STATUS = "status";
    public const string SHOP_GOLD = "shop_gold";
}
