/*
 * Holds the preference keys through which PlayerProfiles loads and saves its state, and which
 * ProfileCheck groups by stored kind to look for damage. What reaches the save is the text, not
 * the constant's name, so a constant may be renamed but its text may not. A new saved value needs
 * its key in the load, in the save and in one of ProfileCheck's lists.
 */
namespace Tenfold.Game.Shell.Profile;

/// <summary>The keys of the saved profile. Changing one loses that value for every player.</summary>
public static class PlayerPrefKey
{
    public const string LEVEL = "Level";
    public const string GOLD = "Gold";
    /// <summary>
    /// A comma-separated list with one level for each GameType, where LEVEL holds a single number.
    /// </summary>
    public const string GAME_LEVEL = "g_l";
    public const string DAILY_REWARD = "d_r";
    public const string TUTORIAL = "tutorial";
    public const string TUTORIAL_SHOP_CLICK = "tutorial_s_c";
    public const string SHIELD_TOILET_SEEK2 = "s_t_s2";
    public const string GIANT_TOILET_SEEK2 = "g_t_s2";
    public const string RUN_FLASH_TOILET_SEEK = "r_f_t_s";
    public const string RUN_FLASH_TOILET_SEEK2 = "r_f_t_s2";
    public const string RUN_FLASH_COLOR_RUN = "r_f_c_r";
    public const string RUN_FLASH_COLOR_DROP = "r_f_c_dr";
    public const string RUN_FLASH_RAINBOW_HUNT = "r_f_r_h";
    public const string RUN_FLASH_RAINBOW = "r_f_rainbow";
    public const string RUN_FLASH_HideAndSneak = "r_f_has";
    public const string RUN_FLASH_LAVA2 = "r_f_l2";
    public const string FREE_WING_LAVA2 = "f_w_l2";
    public const string RUN_FLASH_THE_AVALANCE = "r_f_t_a";
    public const string SLOW_DOWN_THE_AVALANCE = "s_d_t_a";
    public const string SHAPED_BLOCK_THE_AVALANCE = "s_b_t_a";
    public const string RUN_FLASH_LAVA = "r_f_l";
    public const string FREE_WING_LAVA = "f_w_l";
    public const string FREE_HP_JUICE = "f_h_j";
    public const string SKIN_TYPE = "skin_type";
    public const string BALO_TYPE = "balo_type";
    public const string HAIR_TYPE = "hair_type";
    public const string CHARACTER_SPECIAL_TYPE = "character_special_type";
    /// <summary>
    /// A list in which 1 means still free, the reverse of the shop lists, where 1 means owned.
    /// </summary>
    public const string CAMERAMAN_FREE = "cm_f";
    public const string SKIN_SHOP = "s_s";
    public const string BALO_SHOP = "b_s";
    public const string HAIR_SHOP = "h_s";
    public const string CHAR_SPECIAL_SHOP = "c_s_s";
    public const string COUNT_INTER = "c_inter";
    public const string IS_RATE = "i_rate";
    public const string COUNT_FINISH_GAME = "c_f_g";
    public const string New_Daily = "n_d_l";
    public const string Today = "today";
    public const string Check_Daily = "c_d";
    public const string First_ad = "f_a";
    /// <summary>
    /// The spelling is part of the key: under another one ReadDate would find no date and give
    /// today's.
    /// </summary>
    public const string FIRST_OPEN = "fist_o";
    public const string DAY_ROTATE_SPINE = "d_r_p";
    public const string UNLOCK_MODE = "u_l_m";
    public const string DONE_SEVEN_DAY = "d_s_d";

    /// <summary>The leading blank is part of the key.</summary>
    public const string Seven_Day = " s_d";
}
