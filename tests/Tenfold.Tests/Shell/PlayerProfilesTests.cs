/*
 * Checks that PlayerProfiles comes back from Preferences as it was saved, and what happens when
 * the stored entries are damaged. Constructing a profile loads it and Save writes it, so a second
 * instance shows what was stored. The first tests work on the simulation held by the class. Those
 * about damaged files use SaveProfile instead, which opens a simulation on a given folder for each
 * launch, so that files can be altered in between.
 */
using System.Globalization;
using System.Reflection;
using Tarnwick.Engine.Storage;

namespace Tenfold.Tests.Shell;

public sealed class PlayerProfilesTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_new_player_has_two_modes_no_gold_and_a_spin_waiting()
    {
        var profile = new PlayerProfiles();

        Assert.Equal([0, 1, 0, 0, 0, 1, 0, 0, 0, 0], profile.UnlockMode);
        Assert.Equal((0, 1, 1, 7), (profile.Gold, profile.Level, profile.claimDailyIndex, profile.DailyRewards.Count));
        // The last spin is dated ten days before the first opening, which is why a spin is already
        // waiting.
        Assert.Equal(10, (profile.dayFirstOpen - profile.dayRotateSpine).TotalDays, tolerance: 0.01);
        Assert.False(profile.GetCameraManFree(CameraManType.Tivi));
    }

    [Fact]
    public void Every_flag_and_counter_has_a_key_of_its_own()
    {
        static object?[] ValuesOf(PlayerProfiles profile, FieldInfo[] fields) =>
            [.. fields.Select(field => field.GetValue(profile))];
        // Enums, lists and dates aren't primitive, so this picks just the public flags and
        // numbers; a new one is covered without a change here.
        var fields = Array.FindAll(typeof(PlayerProfiles).GetFields(), field => field.FieldType.IsPrimitive);
        var profile = new PlayerProfiles();

        // Fields are changed one at a time, and earlier ones keep their new value. If two shared a
        // key, saving would write one over the other, and the reloaded values would differ at that
        // step.
        foreach (var field in fields)
        {
            field.SetValue(profile, field.FieldType == typeof(bool) ? true : 5);
            profile.Save();
            Assert.Equal(ValuesOf(profile, fields), ValuesOf(new PlayerProfiles(), fields));
        }
        // The leading space is part of the stored key; without it, values saved under this key
        // would no longer be found.
        Assert.Equal(1, Preferences.GetInt(" s_d"));
    }

    [Fact]
    public void Lists_looks_and_dates_survive_a_change_of_culture()
    {
        var saved = new PlayerProfiles
        {
            HairType = HairType.Hair10,
            dayFirstOpen = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc),
        };
        saved.SetUnlockBalo(BaloType.Balo12);
        saved.SetThemeLevel(GameType.TheLava, 12);
        var culture = CultureInfo.CurrentCulture;
        // Saves under a culture that puts the day first and loads under the previous one. A date
        // written in the culture's format, 04/03/2025, could come back as 3 April instead of 4
        // March.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        saved.Save();
        CultureInfo.CurrentCulture = culture;

        var loaded = new PlayerProfiles();

        Assert.Equal("0,12,0,0,0,0,0,0,0,0", Preferences.GetString("g_l"));
        Assert.Equal((saved.dayFirstOpen, HairType.Hair10), (loaded.dayFirstOpen, loaded.HairType));
        Assert.True(loaded.GetBaloUnlock(BaloType.Balo12));
    }

    [Fact]
    public void Damaged_entries_are_repaired_and_the_rest_kept()
    {
        // Bad items become 0 in their own place and the list is filled up to ten, so "4,-2,x,9"
        // loads as 4, 0, 0, 9 and six zeros.
        Preferences.SetString("g_l", "4,-2,x,9");
        // A list that is too short is completed from the defaults: the stored 1 stays first, and
        // the modes at 1 and 5 are open as for a new player.
        Preferences.SetString("u_l_m", "1");
        Preferences.SetString("d_r", "");
        Preferences.SetString("cm_f", "0");
        Preferences.SetString("s_s", "0,1,0,0,0,0,0,0,0,0,0,0,1");
        Preferences.SetString("fist_o", "the day before");
        Preferences.SetString("d_r_p", "9999-12-31");
        // Out of range on purpose: cut to a byte, 257 would turn into 1 and pass for a valid skin.
        Preferences.SetInt("skin_type", 257);
        Preferences.SetInt("hair_type", -1);
        Preferences.SetInt("balo_type", 3);
        Preferences.SetString("Level", "high");
        Preferences.SetInt("Gold", 640);

        var profile = new PlayerProfiles();

        Assert.Equal([4, 0, 0, 9, 0, 0, 0, 0, 0, 0], profile.GameLevels);
        Assert.Equal([1, 1, 0, 0, 0, 1, 0, 0, 0, 0], profile.UnlockMode);
        Assert.Equal([0, 1], profile.CameraManFrees);
        Assert.Equal((7, 13, 1, 640), (profile.DailyRewards.Count, profile.Skins.Count, profile.Level, profile.Gold));
        Assert.Equal(
            (SkinType.Default, HairType.Default, BaloType.Balo3),
            (profile.SkinType, profile.HairType, profile.BaloType)
        );
        // The unreadable first day and the spin date in the year 9999 must both end up in the
        // past, with the spin at least nine days before the first day, or the player could never
        // spin.
        Assert.InRange(profile.dayFirstOpen, profile.dayRotateSpine.AddDays(9), Time.UtcDate);
    }

    [Theory]
    [InlineData("\"Gold\": 1e308")]
    [InlineData("\"Gold\": \"lots\"")]
    [InlineData("\"Gold\": 2.5")]
    [InlineData("\"g_l\": \"3,-1\"")]
    [InlineData("\"g_l\": 3")]
    [InlineData("\"skin_type\": \"red\"")]
    public void A_value_that_the_game_never_writes_sends_it_to_the_last_good_save(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("profile").FullName;
        try
        {
            SaveProfile(folder, gold: 250, lavaLevel: 4);
            var save = Path.Combine(folder, "preferences.json");
            // Damages only the main save; the last good copy in the same folder stays intact.
            File.WriteAllText(save, "{ " + damage + ", \"Level\": 1 }");

            // The first launch recovers 250 and 4 and saves them unchanged, as it adds nothing.
            // The second shows that the repaired save loads by itself, and the single file set
            // aside shows that it wasn't treated as damaged again.
            Assert.Equal((250, 4), SaveProfile(folder, gold: 0, lavaLevel: 0));
            Assert.Equal((250, 4), SaveProfile(folder, gold: 0, lavaLevel: 0));
            Assert.Contains(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("\"tutorial\": \"no\"", "tutorial")]
    [InlineData("\"tutorial\": true", "tutorial")]
    [InlineData("\"c_inter\": {}", "c_inter")]
    [InlineData("\"Level\": 0.5", "Level")]
    public void The_same_damage_in_both_copies_costs_only_the_damaged_value(string damage, string key)
    {
        var folder = Directory.CreateTempSubdirectory("profile").FullName;
        try
        {
            // With the same text in both copies there is no good save to return to, so gold and
            // level have to be salvaged from the damaged text itself.
            var text = "{ \"Gold\": 12345, \"g_l\": \"0,6\", " + damage + " }";
            File.WriteAllText(Path.Combine(folder, "preferences.json"), text);
            File.WriteAllText(Path.Combine(folder, "preferences.last-good.json"), text);
            var notices = new List<string>();

            Assert.Equal((12345, 6), SaveProfile(folder, gold: 0, lavaLevel: 0, notices));
            Assert.Equal((12345, 6), SaveProfile(folder, gold: 0, lavaLevel: 0));
            Assert.Contains(notices, notice => notice.Contains($"\"{key}\"", StringComparison.Ordinal));
            Assert.All(Directory.GetFiles(folder, "*.damaged-*"), aside => Assert.Equal(text, File.ReadAllText(aside)));
            // One file for each copy, counted after two launches: the second launch set nothing
            // more aside.
            Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-*").Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_balance_below_zero_loads_again_with_the_rest_of_the_progress()
    {
        var folder = Directory.CreateTempSubdirectory("profile").FullName;
        try
        {
            SaveProfile(folder, gold: 30, lavaLevel: 4);
            // Adds -50 to the stored 30. The resulting -20 is a balance that the game can write
            // itself, so loading mustn't take it for damage and fall back to an older save.
            SaveProfile(folder, gold: -50, lavaLevel: 0);

            Assert.Equal((-20, 4), SaveProfile(folder, gold: 0, lavaLevel: 0));
            Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Launches on the folder, adds to gold and a level, saves, and gives what was loaded.</summary>
    private static (int Gold, int LavaLevel) SaveProfile(
        string folder,
        int gold,
        int lavaLevel,
        List<string>? notices = null
    )
    {
        using var run = new Simulation(
            new SimulationOptions { DataFolder = folder, LogSink = (_, message) => notices?.Add(message) }
        );
        var profile = new PlayerProfiles();
        // Taken before the changes below, so the result is what the previous launch left behind.
        // Passing 0 for both amounts makes the call a plain reload and save.
        var loaded = (profile.Gold, profile.GetGameLevel(GameType.TheLava));
        profile.ChangeGold(gold);
        profile.SetThemeLevel(GameType.TheLava, loaded.Item2 + lavaLevel);
        profile.Save();
        return loaded;
    }
}
