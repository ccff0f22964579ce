using Tenfold.Content.Data;

namespace Tenfold.Content.Maps.ToiletHideSeek;

/// <summary>The toilet monsters' stats, shared by both toilet modes and added once beside any other monsters'.</summary>
public static class ToiletMonsters
{
    public static void Fill(GameManager manager)
    {
        var table = manager.rawMonsterData.rawMonsters;
        var rows = DataFile.Rows<RawMonster>("toilet-monsters");
        if (table.Exists(row => row.Monster == rows[0].Monster))
            return;
        table.AddRange(rows);
    }
}
