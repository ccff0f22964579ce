/*
 * Moves the player's state between the fields of PlayerProfiles and the preferences. The
 * constructor runs Load, which first settles which copy of the save to read, then fills the lists,
 * flags, daily state and single values, replacing unusable ones with defaults. Save writes the
 * same keys back from memory. Loading and saving mirror each other, so a new field needs a line in
 * both and its key a place in ProfileCheck.
 */
using Tarnwick.Engine.Storage;
using static Tenfold.Game.Shell.Profile.PlayerPrefKey;
using static Tenfold.Game.Shell.Profile.PreferencesExtension;

namespace Tenfold.Game.Shell.Profile;

public sealed partial class PlayerProfiles
{
    /// <summary>
    /// DailyRewards is padded to this length, so that positions 0 to 6 exist.
    /// </summary>
    private const int DaysInRewardWeek = 7;
    /// <summary>
    /// With no usable date stored, the last spin is put this many days before today.
    /// </summary>
    private const int DaysSinceSpinWhenNew = 10;

    /// <summary>Far beyond any real progress, and far enough from overflow to be counted on from.</summary>
    private const int HighestLevel = 1_000_000;

    private static readonly GameType[] FreeModes = [GameType.TheLava, GameType.PrismPal];

    /// <summary>
    /// Writes the whole state from memory, whether or not it changed, so anything altered in the
    /// preferences alone is overwritten here.
    /// </summary>
    public void Save()
    {
        SetListInt(CAMERAMAN_FREE, CameraManFrees);
        SetListInt(SKIN_SHOP, Skins);
        SetListInt(BALO_SHOP, Balos);
        SetListInt(HAIR_SHOP, Hairs);
        SetListInt(CHAR_SPECIAL_SHOP, CharacterSpecials);
        SetListInt(GAME_LEVEL, GameLevels);
        SetListInt(DAILY_REWARD, DailyRewards);
        SetListInt(UNLOCK_MODE, UnlockMode);
        Preferences.SetInt(GOLD, Gold);
        SaveFlags();
        SetDate(FIRST_OPEN, dayFirstOpen);
        SetDate(DAY_ROTATE_SPINE, dayRotateSpine);
        // Looks are stored as enum numbers, so reordering such an enum changes what an existing
        // save means.
        Preferences.SetInt(SKIN_TYPE, (int)SkinType);
        Preferences.SetInt(BALO_TYPE, (int)BaloType);
        Preferences.SetInt(HAIR_TYPE, (int)HairType);
        Preferences.SetInt(CHARACTER_SPECIAL_TYPE, (int)CharacterSpecialType);
        // ProfileCheck takes a negative level or count for damage, so these three must stay at 0
        // or above.
        Preferences.SetInt(LEVEL, Level);
        Preferences.SetInt(COUNT_INTER, countShowInter);
        Preferences.SetInt(COUNT_FINISH_GAME, CountFinishGame);
        SaveDailyState();
        // Comes last so that it covers the setters above; a value set after it would miss this
        // write.
        Preferences.Save();
    }

    /// <summary>
    /// Pads a missing or short list up to count, so that indexing stays in range; a longer list
    /// keeps its extra entries. With count 7 and filler 0, a stored "1,1" becomes 1, 1, 0, 0, 0, 0,
    /// 0.
    /// </summary>
    private static List<int> ReadList(string key, int count, int filler = 0)
    {
        // The filler also stands in for a piece that is no number, which keeps positions: "1,x,1"
        // reads as 1, 0, 1 and not as 1, 1.
        var list = GetListInt(key, filler) ?? [];
        while (list.Count < count)
            list.Add(filler);
        return list;
    }

    /// <summary>
    /// Takes the length from the number of enum members, which suits indexing by value only while
    /// they run from 0 without gaps.
    /// </summary>
    private static List<int> ReadList<TKind>(string key, int filler = 0)
        where TKind : struct, Enum => ReadList(key, Enum.GetValues<TKind>().Length, filler);

    /// <summary>
    /// Uses the stored number as a position among the enum's values; one outside them gives the
    /// zero value. SkinType has 11 values, so both 11 and -1 read as Default.
    /// </summary>
    private static TLook ReadLook<TLook>(string key)
        where TLook : struct, Enum => Enum.GetValues<TLook>().ElementAtOrDefault(Preferences.GetInt(key));

    /// <summary>
    /// The least value is both the fallback and the floor: with least 1, a stored 0 reads as 1.
    /// </summary>
    private static int ReadCount(string key, int least = 0) => Math.Max(least, Preferences.GetInt(key, least));

    /// <summary>Dates are only ever set to the present, so one from outside this millennium is damage.</summary>
    private static DateTime ReadDate(string key, DateTime fallback) =>
        GetDate(key, fallback) is { Year: >= 2000 and < 3000 } date ? date : fallback;

    private void Load()
    {
        // Must run first, because the readers below take their values from whichever copy is then
        // in place.
        PickSoundestCopy();
        LoadLists();
        LoadFlags();
        LoadDailyState();
        // Gold gets no floor, unlike the counts below, since a balance under 0 is a valid saved
        // value.
        Gold = Preferences.GetInt(GOLD);
        Level = ReadCount(LEVEL, least: 1);
        countShowInter = ReadCount(COUNT_INTER);
        CountFinishGame = ReadCount(COUNT_FINISH_GAME);
        dayFirstOpen = ReadDate(FIRST_OPEN, Time.UtcDate);
        dayRotateSpine = ReadDate(DAY_ROTATE_SPINE, Time.UtcDate.AddDays(-DaysSinceSpinWhenNew));
        SkinType = ReadLook<SkinType>(SKIN_TYPE);
        BaloType = ReadLook<BaloType>(BALO_TYPE);
        HairType = ReadLook<HairType>(HAIR_TYPE);
        CharacterSpecialType = ReadLook<CharacterSpecialType>(CHARACTER_SPECIAL_TYPE);
    }

    /// <summary>
    /// The save, or else its last good copy; when neither is clean, the newest one that could be read, in which each
    /// bad value reads as its key's default.
    /// </summary>
    private static void PickSoundestCopy()
    {
        // The check is repeated after each copy set aside, so the loop ends at the first clean
        // copy or when setting aside is refused.
        for (var damaged = ProfileCheck.FindDamage(); damaged.Count > 0; damaged = ProfileCheck.FindDamage())
        {
            var reason = "values that the game never writes in " + ProfileCheck.Name(damaged);
            if (Preferences.SetAsideAsDamaged(reason))
                continue;

            // Checked again after the refusal, so that the notice names the keys damaged in the
            // copy now in place, and is skipped if there are none.
            damaged = ProfileCheck.FindDamage();
            if (damaged.Count > 0)
                Log.Notice(
                    $"No copy of the profile is clean, so these keys start from their defaults: {ProfileCheck.Name(damaged)}."
                );
            return;
        }
    }

    private void LoadLists()
    {
        // The clamp turns 2,000,000,000 into 1,000,000 and -3 into 0, so that a level can be
        // counted up and never gives a negative row when divided by a table's length.
        GameLevels = ReadList<GameType>(GAME_LEVEL).ConvertAll(level => Math.Clamp(level, 0, HighestLevel));
        // Filler 1 leaves the rescue available to an ally without an entry; 0 would read as spent.
        CameraManFrees = ReadList<CameraManType>(CAMERAMAN_FREE, filler: 1);
        Skins = ReadList<SkinType>(SKIN_SHOP);
        Balos = ReadList<BaloType>(BALO_SHOP);
        Hairs = ReadList<HairType>(HAIR_SHOP);
        CharacterSpecials = ReadList<CharacterSpecialType>(CHAR_SPECIAL_SHOP);
        DailyRewards = ReadList(DAILY_REWARD, DaysInRewardWeek);
        UnlockMode = ReadList<GameType>(UNLOCK_MODE);
        // Whatever became of the list, there must be a mode in which to earn gold.
        foreach (var mode in FreeModes)
            UnlockMode[(int)mode] = 1;
    }

    /// <summary>
    /// A flag is true only for a stored 1. For the IsFree flags, false means that the free use is
    /// still to be had.
    /// </summary>
    private void LoadFlags()
    {
        IsTutorial = GetBool(TUTORIAL);
        IsHandShopTutorial = GetBool(TUTORIAL_SHOP_CLICK);
        IsFreeShieldToiletSeek2 = GetBool(SHIELD_TOILET_SEEK2);
        IsFreeGiantToiletSeek2 = GetBool(GIANT_TOILET_SEEK2);
        IsFreeRunFlashRainbow = GetBool(RUN_FLASH_RAINBOW);
        IsFreeRunFlashToiletSeek = GetBool(RUN_FLASH_TOILET_SEEK);
        IsFreeRunFlashToiletSeek2 = GetBool(RUN_FLASH_TOILET_SEEK2);
        IsFreeRunFlashColorRun = GetBool(RUN_FLASH_COLOR_RUN);
        IsFreeRunFlashColorDrop = GetBool(RUN_FLASH_COLOR_DROP);
        IsFreeRunFlashRainbowHunt = GetBool(RUN_FLASH_RAINBOW_HUNT);
        IsFreeRunFlashHideAndSneak = GetBool(RUN_FLASH_HideAndSneak);
        IsFreeRunFlashLava2 = GetBool(RUN_FLASH_LAVA2);
        IsFreeWingLava2 = GetBool(FREE_WING_LAVA2);
        IsFreeRunFlashAvalanche = GetBool(RUN_FLASH_THE_AVALANCE);
        IsFreeSlowDownAvalanche = GetBool(SLOW_DOWN_THE_AVALANCE);
        IsFreeShapedAvalanche = GetBool(SHAPED_BLOCK_THE_AVALANCE);
        IsFreeRunFlashLava = GetBool(RUN_FLASH_LAVA);
        IsFreeWingLava = GetBool(FREE_WING_LAVA);
        IsFreeHpJuice = GetBool(FREE_HP_JUICE);
    }

    /// <summary>
    /// Must pair the same keys and fields as LoadFlags; a flag left out here would return with its
    /// old value at the next launch.
    /// </summary>
    private void SaveFlags()
    {
        SetBool(TUTORIAL, IsTutorial);
        SetBool(TUTORIAL_SHOP_CLICK, IsHandShopTutorial);
        SetBool(SHIELD_TOILET_SEEK2, IsFreeShieldToiletSeek2);
        SetBool(GIANT_TOILET_SEEK2, IsFreeGiantToiletSeek2);
        SetBool(RUN_FLASH_RAINBOW, IsFreeRunFlashRainbow);
        SetBool(RUN_FLASH_TOILET_SEEK, IsFreeRunFlashToiletSeek);
        SetBool(RUN_FLASH_TOILET_SEEK2, IsFreeRunFlashToiletSeek2);
        SetBool(RUN_FLASH_COLOR_RUN, IsFreeRunFlashColorRun);
        SetBool(RUN_FLASH_COLOR_DROP, IsFreeRunFlashColorDrop);
        SetBool(RUN_FLASH_RAINBOW_HUNT, IsFreeRunFlashRainbowHunt);
        SetBool(RUN_FLASH_HideAndSneak, IsFreeRunFlashHideAndSneak);
        SetBool(RUN_FLASH_LAVA2, IsFreeRunFlashLava2);
        SetBool(FREE_WING_LAVA2, IsFreeWingLava2);
        SetBool(RUN_FLASH_THE_AVALANCE, IsFreeRunFlashAvalanche);
        SetBool(SLOW_DOWN_THE_AVALANCE, IsFreeSlowDownAvalanche);
        SetBool(SHAPED_BLOCK_THE_AVALANCE, IsFreeShapedAvalanche);
        SetBool(RUN_FLASH_LAVA, IsFreeRunFlashLava);
        SetBool(FREE_WING_LAVA, IsFreeWingLava);
        SetBool(FREE_HP_JUICE, IsFreeHpJuice);
    }

    private void LoadDailyState()
    {
        // This index starts at 1, while todayDailyIndex may be 0.
        claimDailyIndex = ReadCount(New_Daily, least: 1);
        isDailyNextDayClaimed = GetBool(Check_Daily);
        isAlreadyWatchAd = GetBool(First_ad);
        todayDailyIndex = ReadCount(Today);
        isTheSevenDay = GetBool(Seven_Day);
        isDoneClaimSevenDay = GetBool(DONE_SEVEN_DAY);
    }

    /// <summary>
    /// Neither index may be negative, or ProfileCheck reports the save as damaged at the next load.
    /// </summary>
    private void SaveDailyState()
    {
        Preferences.SetInt(New_Daily, claimDailyIndex);
        SetBool(Check_Daily, isDailyNextDayClaimed);
        SetBool(First_ad, isAlreadyWatchAd);
        Preferences.SetInt(Today, todayDailyIndex);
        SetBool(Seven_Day, isTheSevenDay);
        SetBool(DONE_SEVEN_DAY, isDoneClaimSevenDay);
    }
}
