namespace Tenfold.Content.Data;

/// <summary>Reads the shop's tables, which are indexed by their look, and the prize lists of the calendar and the wheel.</summary>
public static class ShopTables
{
    public const int DaysInWeek = 7;
    public const int WheelCells = 8;

    /// <summary>One row a look, in the enum's order.</summary>
    public static List<TRow> Rows<TRow, TLook>(string name, Func<TRow, TLook> look)
        where TLook : struct, Enum
    {
        var rows = DataFile.Rows<TRow>(name);
        var looks = Enum.GetValues<TLook>();
        if (rows.Count != looks.Length)
            throw new ContentException($"{name}.json must have {looks.Length} rows, one a look, but has {rows.Count}.");
        for (var i = 0; i < rows.Count; i++)
        {
            if (!EqualityComparer<TLook>.Default.Equals(look(rows[i]), looks[i]))
                throw new ContentException($"{name}.json, row {i}: it must be {looks[i]}, not {look(rows[i])}.");
        }
        return rows;
    }

    public static List<RewardInfor> Rewards(string name, int count)
    {
        var rows = DataFile.Rows<RewardInfor>(name);
        if (rows.Count != count)
            throw new ContentException($"{name}.json must have {count} rows, but has {rows.Count}.");
        var fault = rows.FindIndex(row => row.rate < 0 || row.value < 0);
        if (fault >= 0)
            throw new ContentException($"{name}.json, row {fault}: rate and value must not be negative.");
        return rows;
    }
}
