namespace Tenfold.Game.Shell;

/// <summary>The game-wide settings. Times are in seconds.</summary>
public sealed partial class GameConfig
{
    /// <summary>Hides the interface for recording.</summary>
    public bool isHideUI;

    public int monsterCount;
    public int botCount;
    public int adsBreakTime;

    /// <summary>The time that a revive gives back in toilet seek.</summary>
    public int toiletSeekGameTime;

    /// <summary>The time that a revive gives back in rainbow hunt.</summary>
    public int rainbowHuntGameTime;
    public int moveSpeed;
    public int obstacleMoveSpeed;
    public int delayTimeLavaStart;
    public int delayTimeLava2Start;

    /// <summary>How fast the lava rises.</summary>
    public float navaSpeed;
    public int lavaReviveGameTime;

    /// <summary>The flash on a player who is hit.</summary>
    public Color colorHide;
    public Color colorRed;

    /// <summary>The palette of the colour rounds, in the order of <see cref="colorNames"/>.</summary>
    public List<Color> colors = [];
    public List<string> colorNames = [];

    public List<string> playerNames = [];
    public List<string> gameNames = [];
    public List<string> gameNameFake = [];
    public List<string> rewardItemNames = [];
    public List<string> descriptionItemNames = [];

    public List<float> angleFreeLook = [];
    public float toiletAndRainbowFOV = 62f;
    public float lavaFOV = 80f;

    // The remote configuration overwrites the rest, and adsBreakTime, at launch.
    public bool is_lavagame_first_selection;
    public bool is_active_toiletseekgame;
    public int mainmenu_type = 1;
    public bool showAOA;
    public int count_open_app_showAOA;
    public bool game_mode_unlock;
    public int banner_position;
    public int rainbow_levelData;
    public bool unlock_mode_game_gold;
    public bool is_show_shop;
    public bool is_show_bonus_item;
    public bool is_direction_prismpal_on;
    public int inter_start_level;
    public int inter_capping;
    public bool checkInternet;

    /// <summary>Offers the debug options console in a release build.</summary>
    public bool debug_options;
    public bool is_show_booster;
    public bool is_turn_off_mode;
    public int inter_after_reward_time;
    public int new_mode_index;
}
