/*
 * Checks that saved preferences survive damage, interrupted writes and a blocked path. A
 * Simulation opened on the temporary folder stands for one launch of the game, and the static
 * Preferences work on that folder while it is open; SaveGold and LoadGold are each a whole launch.
 * Beside the save there is a last-good copy, which loading falls back on. Notices gather over the
 * launches of one test and are not cleared in between.
 */
using System.Text;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("preferences").FullName;
    private readonly List<string> notices = [];

    private string SavePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types()
    {
        using (Launch())
        {
            Preferences.SetInt(" key", int.MinValue);
            Preferences.SetFloat("float", 0.1f);
            Preferences.SetString("text", "ỉ\"1");
            Preferences.Save();
        }

        using var next = Launch();
        Assert.Equal(
            (int.MinValue, 0.1f, "ỉ\"1"),
            (Preferences.GetInt(" key"), Preferences.GetFloat("float"), Preferences.GetString("text"))
        );
        // A value asked for as another type gives the fallback, even a float asked for as an int,
        // and no notice is raised for it.
        Assert.Equal(
            (7, 7, "none"),
            (Preferences.GetInt("text", 7), Preferences.GetInt("float", 7), Preferences.GetString("float", "none"))
        );
        Assert.Empty(notices);
    }

    [Theory]
    [InlineData("{ \"Gold\": 12")]
    [InlineData("")]
    [InlineData("\0\u0001\u00ff\u00fe\0")]
    [InlineData("{ \"Gold\": \"\u00ff\" }")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Gold\": { \"a\": true } }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_save_loaded(string damage)
    {
        SaveGold(10);
        SaveGold(20);
        // One byte a character, so that the binary cases are not valid UTF-8.
        File.WriteAllText(SavePath, damage, Encoding.Latin1);

        // Getting 20 and not 10 shows that the spare copy is as new as the latest save, not one
        // save behind.
        Assert.Equal(20, LoadGold());
        Assert.Contains("damaged", notices[0]);
        // A run that was killed before it could save must not cost the next one anything.
        Assert.Equal(20, LoadGold());
        SaveGold(30);
        Assert.Equal(30, LoadGold());
        // Exactly one file was set aside although the folder was opened several times, and it
        // holds the damage byte for byte.
        Assert.Equal(
            damage,
            File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*")), Encoding.Latin1)
        );
    }

    [Fact]
    public void A_folder_in_place_of_the_save_sends_the_game_to_the_last_good_one_and_is_left_alone()
    {
        SaveGold(10);
        File.Delete(SavePath);
        // The inner folder makes this one non-empty, so a plain delete cannot remove it.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        Assert.Equal(10, LoadGold());
        Assert.Contains("not a file", notices[0]);
        // The progress of a run goes on into the spare, which is what the next launch loads.
        Assert.False(SaveGold(30));
        Assert.Equal(30, LoadGold());
        Assert.True(Directory.Exists(Path.Combine(SavePath, "inside")));
    }

    [Fact]
    public void A_save_that_its_reader_finds_damaged_gives_way_to_the_last_good_one_and_then_back_to_the_newest()
    {
        SaveGold(10);
        // This is sound JSON, so loading accepts it, and only the code that reads the value can
        // tell that it is wrong.
        File.WriteAllText(SavePath, "{ \"Gold\": -500 }");
        // The spare is dated a minute back so that there is no doubt which of the two is newer;
        // file times written moments apart could be equal.
        File.SetLastWriteTimeUtc(SavePath.Replace(".json", ".last-good.json"), DateTime.UtcNow.AddMinutes(-1));

        using (Launch())
        {
            Assert.True(Preferences.SetAsideAsDamaged("gold below 0"));
            Assert.Equal(10, Preferences.GetInt("Gold"));
            // Neither is sound, so the newer stands for its reader to mend.
            Assert.False(Preferences.SetAsideAsDamaged("gold below 0"));
            Assert.Equal(-500, Preferences.GetInt("Gold"));
            Assert.False(Preferences.SetAsideAsDamaged("gold below 0"));
            Assert.Equal(-500, Preferences.GetInt("Gold"));
        }
        Assert.Contains("gold below 0", notices[0]);
        // Two files for three calls: the save and the spare were set aside once each, in that
        // order, and the last call added nothing. The spare is still in its place as well.
        Assert.Equal(
            ["{ \"Gold\": -500 }", File.ReadAllText(SavePath.Replace(".json", ".last-good.json"))],
            [.. Directory.GetFiles(folder, "*.damaged-*").Order().Select(File.ReadAllText)]
        );
    }

    [Fact]
    public void A_save_that_was_cut_off_leaves_the_last_one()
    {
        SaveGold(10);
        // A save goes through this temporary name first. A leftover from an interrupted write must
        // neither be loaded nor stand in the way of the next save.
        File.WriteAllText(SavePath + ".tmp", "{ \"Gold\": 2");

        Assert.Equal(10, LoadGold());
        Assert.True(SaveGold(30));
        Assert.Equal(30, LoadGold());
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_so_and_leaves_the_last_one()
    {
        SaveGold(10);
        // Unlike a read-only folder, this stops an administrator's writes too.
        Directory.CreateDirectory(SavePath + ".tmp");

        Assert.False(SaveGold(20));
        Assert.Contains("could not be saved", Assert.Single(notices));
        Assert.Equal(10, LoadGold());
    }

    private Simulation Launch() =>
        new(new SimulationOptions { DataFolder = folder, LogSink = (_, message) => notices.Add(message) });

    private bool SaveGold(int gold)
    {
        using var run = Launch();
        Preferences.SetInt("Gold", gold);
        // The result is taken before the launch is closed, so it tells whether this explicit save
        // succeeded.
        return Preferences.Save();
    }

    private int LoadGold()
    {
        using var run = Launch();
        return Preferences.GetInt("Gold");
    }
}
