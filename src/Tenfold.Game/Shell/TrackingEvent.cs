/*
 * Names the analytics events as constants, so that senders share one spelling. The strings are the
 * contract, not the identifiers: rewording one splits an event's history between two names.
 */
namespace Tenfold.Game.Shell;

/// <summary>Analytics event names, spelt as the dashboards know them.</summary>
public static class TrackingEvent
{
    public const string OPEN_LOCAL_NOTIFICATION = "open_notification";
    public const string PLAY_LEVEL = "play_level";
    public const string FINISH_LEVEL = "finish_level";
    public const string RETRY_LEVEL = "retry_level";
    /// <summary>
    /// The value begins with netword, and must stay so to match the dashboards.
    /// </summary>
    public const string NETWORK_STATUS = "netword_status";
    public const string GAME_SELECT = "game_select";
    public const string CLOSE_BANNER_MEDIUM = "close_banner_medium";
    public const string LEVEL_START = "level_start";
    public const string LEVEL_END = "level_end";
    /// <summary>
    /// The identifier says review, but the event sent is level_revive.
    /// </summary>
    public const string LEVEL_REVIEW = "level_revive";
    public const string LEVEL_WIN = "level_win";
    public const string LEVEL_LOSE = "level_lose";
    public const string LOSE = "lose";
    public const string WIN = "win";
}
