using System.Globalization;
using Tarnwick.Engine.Storage;
using static Tenfold.Game.Shell.Profile.PlayerPrefKey;

namespace Tenfold.Game.Shell.Profile;

/// <summary>
/// The shape of every profile that the game writes. A stored value outside it was not written by the game, so its file
/// is damaged: reading it as a default would write that default over the progress at the next save, unless no copy
/// is clean.
/// </summary>
internal static class ProfileCheck
{
    /// <summary>Counts that start at 0 or 1 and only ever go up.</summary>
    private static readonly string[] Counts = [LEVEL, COUNT_INTER, COUNT_FINISH_GAME, New_Daily, Today];

    /// <summary>Any whole number will do; gold among them, since nothing stops a spend below 0 from being saved.</summary>
    private static readonly string[] Ints =
    [
        GOLD,
        TUTORIAL,
        TUTORIAL_SHOP_CLICK,
        SHIELD_TOILET_SEEK2,
        GIANT_TOILET_SEEK2,
        RUN_FLASH_RAINBOW,
        RUN_FLASH_TOILET_SEEK,
        RUN_FLASH_TOILET_SEEK2,
        RUN_FLASH_COLOR_RUN,
        RUN_FLASH_COLOR_DROP,
        RUN_FLASH_RAINBOW_HUNT,
        RUN_FLASH_HideAndSneak,
        RUN_FLASH_LAVA2,
        FREE_WING_LAVA2,
        RUN_FLASH_THE_AVALANCE,
        SLOW_DOWN_THE_AVALANCE,
        SHAPED_BLOCK_THE_AVALANCE,
        RUN_FLASH_LAVA,
        FREE_WING_LAVA,
        FREE_HP_JUICE,
        SKIN_TYPE,
        BALO_TYPE,
        HAIR_TYPE,
        CHARACTER_SPECIAL_TYPE,
        Check_Daily,
        First_ad,
        Seven_Day,
        DONE_SEVEN_DAY,
    ];

    private static readonly string[] Texts =
    [
        CAMERAMAN_FREE,
        SKIN_SHOP,
        BALO_SHOP,
        HAIR_SHOP,
        CHAR_SPECIAL_SHOP,
        GAME_LEVEL,
        DAILY_REWARD,
        UNLOCK_MODE,
        FIRST_OPEN,
        DAY_ROTATE_SPINE,
    ];

    /// <summary>The keys whose stored values the game never writes; none when the profile is sound.</summary>
    public static List<string> FindDamage()
    {
        var damaged = new List<string>();
        foreach (var key in Counts)
        {
            if (Preferences.HasKey(key) && (!Preferences.TryGetInt(key, out var count) || count < 0))
                damaged.Add(key);
        }
        foreach (var key in Ints)
        {
            if (Preferences.HasKey(key) && !Preferences.TryGetInt(key, out _))
                damaged.Add(key);
        }
        foreach (var key in Texts)
        {
            if (Preferences.HasKey(key) && !Preferences.TryGetString(key, out _))
                damaged.Add(key);
        }
        if (HasNegativeLevel())
            damaged.Add(GAME_LEVEL);
        return damaged;
    }

    /// <summary>The keys, each in quotes.</summary>
    public static string Name(List<string> keys) => string.Join(", ", keys.ConvertAll(key => $"\"{key}\""));

    // A piece that is no number is passed over when the list is read, so only numbers are looked at here.
    private static bool HasNegativeLevel()
    {
        foreach (var piece in Preferences.GetString(GAME_LEVEL).Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var level) && level < 0)
                return true;
        }
        return false;
    }
}
