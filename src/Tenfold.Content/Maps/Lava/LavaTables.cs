using Tenfold.Content.Data;

namespace Tenfold.Content.Maps.Lava;

/// <summary>The level tables of both lava games, and which of their levels are played by day.</summary>
public static class LavaTables
{
    public static void Fill(GameManager manager)
    {
        var climbs = DataFile.Rows<RawLevelTheLava>("lava-levels");
        var arenas = DataFile.Rows<RawLevelTheLava2>("lava2-levels");
        manager.rawLevelLavaData.rawLevelTheLavas = climbs;
        manager.rawLevelLavaData2.rawLevelTheLava2s = arenas;
        var skies = manager.materialCollection;
        skies.levelSkyDayLava = DayLevels(climbs.ConvertAll(row => row.MapId), LavaCourses.Count, LavaCourses.IsDay);
        skies.levelSkyDayLava2 = DayLevels(arenas.ConvertAll(row => row.MapId), LavaArenas.Count, LavaArenas.IsDay);
    }

    /// <summary>
    /// The first time through a table, each map is played under its own sky; the levels after that, beyond the
    /// table's end, come round again by night.
    /// </summary>
    private static HashSet<int> DayLevels(List<int> maps, int mapCount, Func<int, bool> isDay)
    {
        var days = new HashSet<int>();
        for (var row = 0; row < maps.Count; row++)
        {
            if (maps[row] < 1 || maps[row] > mapCount)
                throw new ContentException(
                    $"A lava level table names map {maps[row]}, which is not one of 1 to {mapCount}."
                );
            if (isDay(maps[row]))
                days.Add(row + 1);
        }
        return days;
    }
}
