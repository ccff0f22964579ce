using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Kit;

/// <summary>
/// A level map drawn as text, north (+Z) at the top and centred on the origin.
/// <c>#</c> is wall, <c>=</c> low wall, <c>.</c> floor, <c>,</c> the theme's path and <c>*</c> a piece of its cover.
/// Any other character is floor with a meaning of the map's own: see <see cref="All"/> and <see cref="Furnish"/>.
/// </summary>
public sealed class FloorPlan
{
    public const char Wall = '#',
        LowWall = '=';
    public const float WallThickness = 0.9f;
    public const float LowWallHeight = 1f;

    private const char Floor = '.',
        Path = ',',
        Cover = '*';

    private static readonly (int X, int Y)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private readonly string name;
    private readonly string[] rows;
    private readonly float cell;

    public FloorPlan(string name, string drawing, float cell = 2f)
    {
        this.name = name;
        this.cell = cell;
        rows = drawing.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (Array.FindIndex(rows, row => row.Length != rows[0].Length) is var ragged and >= 0)
            throw new ContentException($"{name}: row {ragged + 1} of the plan is not as wide as the first.");
    }

    public Vector2 Size => new Vector2(rows[0].Length, rows.Length) * cell;

    public int Columns => rows[0].Length;
    public int Rows => rows.Length;
    public float Cell => cell;

    /// <summary>The ground that <see cref="Build"/> lays, out to the far side of its unseen wall.</summary>
    public Bounds Footprint
    {
        get
        {
            const float Tall = 1000f;
            var reach = Size + new Vector2(2f + WallThickness - cell);
            return Bounds.Around(Vector3.Zero, new Vector3(reach.X, Tall, reach.Y));
        }
    }

    /// <summary>The middles of the cells that hold the symbol, in reading order.</summary>
    public List<Vector3> All(char symbol) => [.. Cells(symbol).Select(at => Middle(at.X, at.Y))];

    public Vector3 One(char symbol) =>
        All(symbol) is [var only]
            ? only
            : throw new ContentException($"{name}: the plan needs exactly one '{symbol}'.");

    /// <summary>Builds the floor, paths, walls and cover, with an unseen wall round the lot.</summary>
    public void Build(MapBuilder map, float wallHeight = MapBuilder.WallHeight)
    {
        map.Platform(Vector3.Zero, Size);
        map.Enclose(Vector3.Zero, Size - new Vector2(cell - WallThickness));
        foreach (var (x, y, length) in Runs(IsPaved, alongX: true))
            map.Rug(Middle(x + (length - 1) / 2f, y), new Vector2(length, 1f) * cell);
        BuildWalls(map, Wall, wallHeight);
        BuildWalls(map, LowWall, LowWallHeight);
        foreach (var (x, y) in Cells(Cover))
            map.Place(map.Pick(map.Theme.Cover), Middle(x, y), Facing(x, y));
        foreach (var place in All(Floor).Where(_ => map.Dice.Next(4) == 0))
            map.Strew(place, new Vector2(cell), 1.5f / (cell * cell));
    }

    /// <summary>Stands a prop on each cell that holds the symbol, with its back to a wall where there is one.</summary>
    public FloorPlan Furnish(
        MapBuilder map,
        char symbol,
        Prop prop,
        float scale = 1f,
        float? yaw = null,
        int layer = BuildConstants.Layers.Default
    )
    {
        foreach (var (x, y) in Cells(symbol))
        {
            if (map.Place(prop, Middle(x, y), yaw ?? Facing(x, y), scale) is { } solid)
                solid.Layer = layer;
        }
        return this;
    }

    /// <summary>The symbol drawn at a cell; a space beyond the drawing.</summary>
    public char At(int x, int y) => y >= 0 && y < rows.Length && x >= 0 && x < rows[y].Length ? rows[y][x] : ' ';

    public Vector3 Middle(float x, float y) =>
        new Vector3(x - (rows[0].Length - 1) / 2f, 0f, (rows.Length - 1) / 2f - y) * cell;

    private IEnumerable<(int X, int Y)> Cells(char symbol) =>
        rows.SelectMany((row, y) => Enumerable.Range(0, row.Length).Where(x => row[x] == symbol).Select(x => (x, y)));

    /// <summary>A marker, prop or wall takes the flooring that most of its neighbours have.</summary>
    private bool IsPaved(int x, int y) =>
        At(x, y) == Path || (At(x, y) is not (Floor or ' ') && Neighbours(x, y, Path) > Neighbours(x, y, Floor));

    private int Neighbours(int x, int y, char symbol) => Sides.Count(side => At(x + side.X, y + side.Y) == symbol);

    /// <summary>In the open, things face south, towards the camera's starting side.</summary>
    private float Facing(int x, int y) =>
        Math.Max(0, Array.FindIndex(Sides, side => At(x + side.X, y + side.Y) == Wall)) * 90f + 180f;

    private void BuildWalls(MapBuilder map, char symbol, float height)
    {
        foreach (var (x, y, length) in Runs((x, y) => At(x, y) == symbol, alongX: true).Where(run => run.Length > 1))
            map.Wall(Middle(x, y), Middle(x + length - 1, y), height, WallThickness);

        // Slightly smaller, so that where two walls cross no two faces lie in one plane.
        const float Inset = 0.02f;
        foreach (var (x, y, length) in Runs((x, y) => At(x, y) == symbol, alongX: false).Where(run => run.Length > 1))
            map.Wall(Middle(x, y), Middle(x, y + length - 1), height - Inset, WallThickness - Inset);

        foreach (var (x, y) in Cells(symbol).Where(at => Neighbours(at.X, at.Y, symbol) == 0))
            map.Block(Middle(x, y), new Vector3(cell * 0.65f, height, cell * 0.65f));
    }

    private IEnumerable<(int X, int Y, int Length)> Runs(Func<int, int, bool> holds, bool alongX)
    {
        var (dx, dy) = alongX ? (1, 0) : (0, 1);
        for (var i = 0; i < rows.Length * rows[0].Length; i++)
        {
            var (y, x) = Math.DivRem(i, rows[0].Length);
            if (!holds(x, y) || holds(x - dx, y - dy))
                continue;

            var length = 1;
            while (holds(x + dx * length, y + dy * length))
                length++;
            yield return (x, y, length);
        }
    }
}
