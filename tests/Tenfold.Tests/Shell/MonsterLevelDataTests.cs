/*
 * Runs MonsterLevelData.Find on small tables and captures its log, which must be exactly one line:
 * the hp of the chosen row, or a message when none fits.
 */
namespace Tenfold.Tests.Shell;

public sealed class MonsterLevelDataTests
{
    private static RawMonsterLevel Row(MonsterType monster, int level, int hp) =>
        new(monster, 1, level, hp, 10, 3f, 2f, 1.5f, 6f, 2f, 1f);

    /// <summary>
    /// In the first table Cyan's 70 wins although Yellow's level 3 row comes earlier, and Cyan's
    /// level 2 row is passed over. In the second, the earlier of two equal keys wins. The third has
    /// no Cyan row.
    /// </summary>
    public static TheoryData<RawMonsterLevel[], string> Tables =>
        new()
        {
            { [Row(MonsterType.Yellow, 3, 50), Row(MonsterType.Cyan, 2, 60), Row(MonsterType.Cyan, 3, 70)], "70" },
            { [Row(MonsterType.Cyan, 3, 80), Row(MonsterType.Cyan, 3, 90)], "80" },
            { [Row(MonsterType.Yellow, 3, 50)], "No monster row at level 3" },
        };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_probe_logs_the_first_kind_at_level_three(RawMonsterLevel[] rows, string logged)
    {
        var lines = new List<string>();
        using var simulation = new Simulation(new SimulationOptions { LogSink = (_, text) => lines.Add(text) });
        var data = new MonsterLevelData { rawMonsterData = new() { rawMonsterLevels = [.. rows] } };

        data.Find();

        Assert.Equal([logged], lines);
    }
}
