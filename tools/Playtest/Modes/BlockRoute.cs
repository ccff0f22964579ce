using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Playtest.Modes;

/// <summary>
/// The colour grid as a graph of cells, for the colour pilots: a step goes to any of the eight neighbours, a diagonal
/// only where both cells beside it are blocks without a monster, and never onto a monster's block or over a hole.
/// </summary>
internal sealed class BlockRoute
{
    private readonly Dictionary<(int Column, int Cell), Block> cells = [];
    private readonly Vector3 origin;

    public BlockRoute(List<Block> blocks, Vector3 origin)
    {
        this.origin = origin;
        foreach (var block in blocks)
            cells[CellOf(block.cachePosition)] = block;
    }

    public IEnumerable<Block> Blocks => cells.Values;

    public (int Column, int Cell) CellOf(Vector3 position) =>
        (
            (int)MathF.Round((position.X - origin.X) / ColorGrid.Spacing),
            (int)MathF.Round((position.Z - origin.Z) / ColorGrid.Spacing)
        );

    public Block? BlockAt(Vector3 position) => cells.GetValueOrDefault(CellOf(position));

    /// <summary>
    /// The length of the shortest walk from <paramref name="start"/> to every block that can be walked, with the
    /// block each was reached from. Starting off the grid, every block of the first cell row is a first step.
    /// </summary>
    public Dictionary<Block, (float Distance, Block? From)> Walks(Vector3 start, bool offGridStart)
    {
        var result = new Dictionary<Block, (float, Block?)>();
        var queue = new PriorityQueue<Block, float>();
        if (offGridStart)
        {
            foreach (var block in cells.Values)
            {
                if (CellOf(block.cachePosition).Cell == 0 && IsWalkable(block))
                    Reach(result, queue, block, Vector3.Distance(start.Flat(), block.cachePosition.Flat()), null);
            }
        }
        else if (BlockAt(start) is { } here)
        {
            Reach(result, queue, here, 0f, null);
        }

        while (queue.TryDequeue(out var block, out var distance))
        {
            if (result[block].Item1 < distance)
                continue;
            var (column, cell) = CellOf(block.cachePosition);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    if (
                        (dx, dz) == (0, 0)
                        || !cells.TryGetValue((column + dx, cell + dz), out var next)
                        || !IsWalkable(next)
                    )
                        continue;
                    if (dx != 0 && dz != 0 && !(IsBeside(column + dx, cell) && IsBeside(column, cell + dz)))
                        continue;
                    Reach(result, queue, next, distance + ColorGrid.Spacing * MathF.Sqrt(dx * dx + dz * dz), block);
                }
            }
        }
        return result;
    }

    /// <summary>The blocks from the first step to <paramref name="target"/>.</summary>
    public static List<Block> PathTo(Dictionary<Block, (float Distance, Block? From)> walks, Block target)
    {
        var path = new List<Block>();
        for (Block? at = target; at is not null; at = walks[at].From)
            path.Insert(0, at);
        return path;
    }

    // A monster's bite reaches past the edge of its block, so a diagonal step must not cut the corner beside one.
    private bool IsBeside(int column, int cell) =>
        cells.TryGetValue((column, cell), out var block) && !block.IsContainsMonster;

    private static bool IsWalkable(Block block) => block.SceneObject.IsActive && !block.IsContainsMonster;

    private static void Reach(
        Dictionary<Block, (float, Block?)> result,
        PriorityQueue<Block, float> queue,
        Block block,
        float distance,
        Block? from
    )
    {
        if (result.TryGetValue(block, out var known) && known.Item1 <= distance)
            return;
        result[block] = (distance, from);
        queue.Enqueue(block, distance);
    }
}
