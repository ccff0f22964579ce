/*
 * Names the remote configuration entries as compile-time constants, so that code asking for a
 * setting need not repeat its literal key. The constants hold keys and not values: types, defaults
 * and parsing are left to the code that reads them. Identifier and key are spelt alike except for
 * the rainbow level data. As constants, they are copied into assemblies that use them, which must
 * be rebuilt when a key changes.
 */
namespace Tenfold.Game.Shell;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteConfigParameters
{
    public const string mainmenu_type = "mainmenu_type";
    /// <summary>
    /// The identifier lacks an n that the key has; lookups go by the key, rainbow_level_data.
    /// </summary>
    public const string raibow_level_data = "rainbow_level_data";
    public const string banner_position = "banner_position";
    public const string add_break = "add_break";
    public const string is_lavagame_first_selection = "is_lavagame_first_selection";
    public const string is_active_toiletseekgame = "is_active_toiletseekgame";
    public const string unlock_mode_game_gold = "unlock_mode_game_gold";
    public const string is_show_shop = "is_show_shop";
    public const string is_show_bonus_item = "is_show_bonus_item";
    public const string is_direction_prismpal_on = "is_direction_prismpal_on";
    public const string inter_start_level = "inter_start_level";
    public const string inter_capping = "inter_capping";
    public const string checkInternet = "checkInternet";
    public const string showAOA = "showAOA";
    public const string count_open_app_showAOA = "count_open_app_showAOA";
    public const string game_mode_unlock = "game_mode_unlock";
    public const string is_show_booster = "is_show_booster";
    public const string is_turn_off_mode = "is_turn_off_mode";
    public const string new_mode_index = "new_mode_index";
    public const string inter_after_reward_time = "inter_after_reward_time";
}
