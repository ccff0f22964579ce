using System.Globalization;

namespace Tenfold.Game.Shell.Tables;

/// <summary>The monsters' stats by level, as a tuning aid: nothing in play reads it.</summary>
public sealed class MonsterLevelData
{
    private const int ProbedLevel = 3;

    public RawMonsterLevelData rawMonsterData = new();

    /// <summary>Logs the hit points of the first kind at level 3, or that the table has no such row.</summary>
    public void Find()
    {
        var row = rawMonsterData.rawMonsterLevels.Find(static row =>
            row.Monster == default(MonsterType) && row.Lv == ProbedLevel
        );
        Log.Info(row is null ? "No monster row at level 3" : row.Hp.ToString(CultureInfo.InvariantCulture));
    }
}
