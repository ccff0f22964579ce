/*
 * Copies the remote settings into this config and passes the ad intervals on to the ad manager.
 * Switches and some numbers are taken as they come, while numbers with a limit go through Bounded,
 * which falls back on the field's present value. Nothing here waits for a fetch, so the remote
 * values should be in place before the call. On a repeated call, the fallback is the value last
 * accepted.
 */
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Shell;

public sealed partial class GameConfig
{
    /// <summary>The shortest gap between interstitials, in seconds: none may follow another, or a video, at once.</summary>
    public const int ShortestAdGap = 1;

    /// <summary>
    /// Takes over the remote values, hands the ad intervals on and shows the banner. A number outside what its user
    /// can take keeps the value that was configured before, with a notice.
    /// </summary>
    public void GetRemoteConfig()
    {
        var remote = RemoteConfigManager.Instance;
        mainmenu_type = remote.GetInt(RemoteConfigParameters.mainmenu_type);
        // The field is passed as its own fallback, so a refused value leaves it unchanged: with 4
        // held and 0 received, 4 stays.
        rainbow_levelData = Bounded(RemoteConfigParameters.raibow_level_data, rainbow_levelData, 1);
        banner_position = remote.GetInt(RemoteConfigParameters.banner_position);
        adsBreakTime = Bounded(RemoteConfigParameters.add_break, adsBreakTime, AdBreakPanel.ShortestInterval);
        is_lavagame_first_selection = remote.GetBool(RemoteConfigParameters.is_lavagame_first_selection);
        is_active_toiletseekgame = remote.GetBool(RemoteConfigParameters.is_active_toiletseekgame);
        unlock_mode_game_gold = remote.GetBool(RemoteConfigParameters.unlock_mode_game_gold);
        is_show_shop = remote.GetBool(RemoteConfigParameters.is_show_shop);
        is_show_bonus_item = remote.GetBool(RemoteConfigParameters.is_show_bonus_item);
        is_direction_prismpal_on = remote.GetBool(RemoteConfigParameters.is_direction_prismpal_on);
        inter_start_level = Bounded(RemoteConfigParameters.inter_start_level, inter_start_level, 0);
        inter_capping = Bounded(RemoteConfigParameters.inter_capping, inter_capping, ShortestAdGap);
        checkInternet = remote.GetBool(RemoteConfigParameters.checkInternet);
        showAOA = remote.GetBool(RemoteConfigParameters.showAOA);
        count_open_app_showAOA = remote.GetInt(RemoteConfigParameters.count_open_app_showAOA);
        game_mode_unlock = remote.GetBool(RemoteConfigParameters.game_mode_unlock);
        is_show_booster = remote.GetBool(RemoteConfigParameters.is_show_booster);
        is_turn_off_mode = remote.GetBool(RemoteConfigParameters.is_turn_off_mode);
        // The highest value allowed is the last position in GameType: with 12 members, 11 passes
        // and 12 is refused. This fits the enum's values only while they run from 0 without gaps.
        new_mode_index = Bounded(
            RemoteConfigParameters.new_mode_index,
            new_mode_index,
            0,
            Enum.GetValues<GameType>().Length - 1
        );
        inter_after_reward_time = Bounded(
            RemoteConfigParameters.inter_after_reward_time,
            inter_after_reward_time,
            ShortestAdGap
        );

        // Must stay below the Bounded calls, so that the ad manager gets the checked intervals,
        // and gets them before the banner is shown.
        var ads = AdManager.Instance;
        ads.adsConfig.interAdsIntervalTime = inter_capping;
        ads.adsConfig.interAfterRewardTime = inter_after_reward_time;
        ads.ShowBanner();
    }

    /// <summary>
    /// Both ends of the range are allowed: with a lowest of 1, a 1 is taken and a 0 returns
    /// configured. Leaving out highest means no upper limit.
    /// </summary>
    private static int Bounded(string key, int configured, int lowest, int highest = int.MaxValue)
    {
        var value = RemoteConfigManager.Instance.GetInt(key);
        if (value >= lowest && value <= highest)
            return value;

        // int.MaxValue marks a missing upper limit, so the notice then names only the lower one.
        var range = highest == int.MaxValue ? $"at least {lowest}" : $"from {lowest} to {highest}";
        Log.Notice($"The remote value {key} = {value} must be {range}; {configured} is kept.");
        return configured;
    }
}
