namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>What a map puts at one cell of its grid, by its own rule for the level's cell codes.</summary>
public readonly record struct CellPlan(CellKind Kind, bool IsDrop = false, MonsterType? Monster = null)
{
    public static CellPlan Nothing => new(CellKind.Nothing);
    public static CellPlan Hole => new(CellKind.Hole);
    public static CellPlan Falling => new(CellKind.Block, IsDrop: true);
    public static CellPlan Holding => new(CellKind.Block);

    /// <summary>Codes 2, 3 and 4 of both games: a block that never falls, with a monster on it.</summary>
    public static CellPlan? Guarded(int code) =>
        code switch
        {
            2 => new(CellKind.Block, Monster: MonsterType.Cyan),
            3 => new(CellKind.Block, Monster: MonsterType.Yellow),
            4 => new(CellKind.Block, Monster: MonsterType.Grima),
            _ => null,
        };
}
