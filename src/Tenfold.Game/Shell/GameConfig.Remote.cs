namespace Tenfold.Game.Shell;

public sealed partial class GameConfig
{
    /// <summary>Takes over the remote values, hands the ad intervals on and shows the banner.</summary>
    public void GetRemoteConfig()
    {
        var remote = RemoteConfigManager.Instance;
        mainmenu_type = remote.GetInt(RemoteConfigParameters.mainmenu_type);
        rainbow_levelData = remote.GetInt(RemoteConfigParameters.raibow_level_data);
        banner_position = remote.GetInt(RemoteConfigParameters.banner_position);
        adsBreakTime = remote.GetInt(RemoteConfigParameters.add_break);
        is_lavagame_first_selection = remote.GetBool(RemoteConfigParameters.is_lavagame_first_selection);
        is_active_toiletseekgame = remote.GetBool(RemoteConfigParameters.is_active_toiletseekgame);
        unlock_mode_game_gold = remote.GetBool(RemoteConfigParameters.unlock_mode_game_gold);
        is_show_shop = remote.GetBool(RemoteConfigParameters.is_show_shop);
        is_show_bonus_item = remote.GetBool(RemoteConfigParameters.is_show_bonus_item);
        is_direction_prismpal_on = remote.GetBool(RemoteConfigParameters.is_direction_prismpal_on);
        inter_start_level = remote.GetInt(RemoteConfigParameters.inter_start_level);
        inter_capping = remote.GetInt(RemoteConfigParameters.inter_capping);
        checkInternet = remote.GetBool(RemoteConfigParameters.checkInternet);
        showAOA = remote.GetBool(RemoteConfigParameters.showAOA);
        count_open_app_showAOA = remote.GetInt(RemoteConfigParameters.count_open_app_showAOA);
        game_mode_unlock = remote.GetBool(RemoteConfigParameters.game_mode_unlock);
        is_show_booster = remote.GetBool(RemoteConfigParameters.is_show_booster);
        is_turn_off_mode = remote.GetBool(RemoteConfigParameters.is_turn_off_mode);
        new_mode_index = remote.GetInt(RemoteConfigParameters.new_mode_index);
        inter_after_reward_time = remote.GetInt(RemoteConfigParameters.inter_after_reward_time);

        var ads = AdManager.Instance;
        ads.adsConfig.interAdsIntervalTime = inter_capping;
        ads.adsConfig.interAfterRewardTime = inter_after_reward_time;
        ads.ShowBanner();
    }
}
