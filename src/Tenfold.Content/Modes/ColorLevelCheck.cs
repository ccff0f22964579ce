using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Modes;

/// <summary>Refuses a colour level row whose grid cannot be played, naming the file and the row.</summary>
public static class ColorLevelCheck
{
    /// <summary>The row's grid must hold a block, and, where <paramref name="mustEndInBlock"/>, end in one.</summary>
    public static void Grid(
        string file,
        int row,
        List<ColumInfo> columns,
        Func<int, CellPlan> rule,
        bool mustEndInBlock
    )
    {
        var (blocks, lastIsBlock) = (0, false);
        foreach (var column in columns)
        {
            foreach (var code in column.colums)
            {
                lastIsBlock = rule(code).Kind == CellKind.Block;
                blocks += lastIsBlock ? 1 : 0;
            }
        }
        if (blocks == 0)
            throw new ContentException($"{file}, row {row}: the grid has no block.");
        if (mustEndInBlock && !lastIsBlock)
            throw new ContentException($"{file}, row {row}: the last cell of the last column must be a block.");
    }

    public static void Positive(string file, int row, string field, int value)
    {
        if (value <= 0)
            throw new ContentException($"{file}, row {row}: {field} must be above 0, not {value}.");
    }
}
