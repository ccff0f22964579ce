using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Maps.PrismPal;

/// <summary>
/// Dresses a rainbow map's walls for looks alone: skirting, a colour band, framed panels and windows on every face,
/// finials where walls meet, planters and lanterns on the caps, and a rug of its own colour in each room. It adds no
/// solid and draws its own dice, so the map plays exactly as it would bare.
/// </summary>
public static class RainbowDressing
{
    // The wall's own plinth and cap take the bottom and top of each face; the dressing fills what lies between.
    private const float SkirtingHeight = 0.3f;
    private const float SkirtingDepth = 0.1f;

    /// <summary>The band runs just under the cap.</summary>
    private const float BandBelowTop = 0.48f;
    private const float BandHeight = 0.14f;
    private const float BandDepth = 0.05f;
    private const float LowBandBottom = 0.5f;
    private const float PanelBottom = 0.5f;
    private const float PanelHeight = 0.7f;
    private const float PanelDepth = 0.05f;
    private const float PanelShare = 0.6f;
    private const float PanelLongest = 1.4f;
    private const float FrameWidth = 0.08f;

    /// <summary>Faces shorter than this are the ends of runs: skirting and band alone.</summary>
    private const float ShortFace = 1.5f;

    private const float FinialRadius = 0.2f;
    private const int CapPropEvery = 4;

    /// <summary>A room's rug covers this share of its floor, so the floor shows round it.</summary>
    private const float RugShare = 0.5f;
    private const float RugBorder = 0.25f;

    /// <summary>More than this share of the floor is the open yard itself, not a room: it is coloured by quarters.</summary>
    private const float OpenShare = 0.5f;

    private const char ZoneSymbol = 'Z';

    private static readonly Paint[] Rainbow = [0xFF6B8B, 0xFFAA3D, 0xFFD93D, 0x66D66B, 0x4FB8FF, 0xA98BFF];

    private static readonly Paint Glass = Paint.Glowing(Paint.Shiny(0xBFEBFF), 0.3f);
    private static readonly Paint Leaves = 0x4CC267;

    private static readonly (int X, int Y)[] Sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    public static void Dress(MapBuilder map, FloorPlan plan, float wallHeight, int seed)
    {
        var dice = new Random(seed);
        var (labels, sizes) = Label(plan);
        var rooms = Colours(plan, labels, sizes, dice.Next(Rainbow.Length));
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
        {
            if (plan.At(x, y) is not (FloorPlan.Wall or FloorPlan.LowWall))
                continue;
            DressFaces(map, plan, rooms, x, y, wallHeight);
            if (plan.At(x, y) == FloorPlan.Wall)
                DressTop(map, plan, dice, rooms, (x, y), wallHeight);
        }
        LayRugs(map, plan, rooms, labels, sizes);
    }

    private static void DressFaces(MapBuilder map, FloorPlan plan, Paint?[,] rooms, int x, int y, float wallHeight)
    {
        var symbol = plan.At(x, y);
        var low = symbol == FloorPlan.LowWall;
        var band = low ? LowBandBottom : wallHeight - BandBelowTop;
        var half = FloorPlan.WallThickness / 2f;
        foreach (var (dx, dy) in Sides)
        {
            if (rooms[x + dx + 1, y + dy + 1] is not { } accent)
                continue;

            // Along the face, the wall reaches the cell's edge where it runs on into a neighbour of its own kind.
            var (ax, ay) = (-dy, dx);
            var from = plan.At(x - ax, y - ay) == symbol ? -plan.Cell / 2f : -half;
            var to = plan.At(x + ax, y + ay) == symbol ? plan.Cell / 2f : half;
            var outward = new Vector3(dx, 0f, -dy);
            var along = new Vector3(ax, 0f, -ay);
            var foot = plan.Middle(x, y) + outward * half + along * (from + to) / 2f;
            var shapes = map.Shapes(foot);
            using (shapes.At(foot, outward.Yaw()))
                Face(shapes, map.Theme, accent, (to - from, band), low, (x + y) % 2 == 0 && !IsHedge(map.Theme));
        }
    }

    /// <summary>One face, drawn in a frame whose +Z points out of the wall and whose X runs along it.</summary>
    private static void Face(
        MeshBuilder shapes,
        MapTheme theme,
        Paint accent,
        (float Length, float Band) size,
        bool low,
        bool window
    )
    {
        var (length, band) = size;
        shapes.Box(
            new(0f, SkirtingHeight / 2f, SkirtingDepth / 2f),
            new(length, SkirtingHeight, SkirtingDepth),
            accent.Darker(0.12f),
            0f
        );
        shapes.Box(new(0f, band + BandHeight / 2f, BandDepth / 2f), new(length, BandHeight, BandDepth), accent, 0f);
        if (low || length < ShortFace)
            return;

        var width = MathF.Min(length * PanelShare, PanelLongest);
        var middle = PanelBottom + PanelHeight / 2f;
        shapes.Box(new(0f, middle, PanelDepth / 2f), new(width, PanelHeight, PanelDepth), theme.Trim, 0.02f);
        var inner = new Vector3(width - 2f * FrameWidth, PanelHeight - 2f * FrameWidth, PanelDepth);
        shapes.Box(new(0f, middle, PanelDepth), inner, window ? Glass : accent.Lighter(0.3f), 0f);
        if (!window)
            return;
        shapes
            .Box(new(0f, middle, PanelDepth * 1.5f), new(FrameWidth / 2f, inner.Y, PanelDepth), theme.Trim, 0f)
            .Box(new(0f, middle, PanelDepth * 1.5f), new(inner.X, FrameWidth / 2f, PanelDepth), theme.Trim, 0f);
    }

    /// <summary>A finial where walls meet or end, and every few cells a planter or a lantern on the cap.</summary>
    private static void DressTop(
        MapBuilder map,
        FloorPlan plan,
        Random dice,
        Paint?[,] rooms,
        (int X, int Y) cell,
        float wallHeight
    )
    {
        var (x, y) = cell;
        var across = IsWall(plan, x - 1, y) || IsWall(plan, x + 1, y);
        var upDown = IsWall(plan, x, y - 1) || IsWall(plan, x, y + 1);
        var top = plan.Middle(x, y) + Vector3.UnitY * wallHeight;
        var accent = Facing(rooms, x, y) ?? Rainbow[0];
        var shapes = map.Shapes(top);
        if (across == upDown || Ends(plan, x, y))
        {
            shapes
                .Cylinder(top + Vector3.UnitY * 0.06f, FinialRadius * 1.3f, 0.12f, map.Theme.Trim, 0.03f)
                .Sphere(top + Vector3.UnitY * (0.12f + FinialRadius), FinialRadius, Paint.Shiny(accent, 0.5f));
            return;
        }
        if (Facing(rooms, x, y) is null || dice.Next(CapPropEvery) != 0)
            return;

        if (dice.Next(2) == 0)
            Planter(shapes, top, map.Theme, accent, across ? 0f : 90f);
        else
            Lantern(shapes, top, map.Theme, accent);
    }

    private static void Planter(MeshBuilder shapes, Vector3 top, MapTheme theme, Paint accent, float yaw)
    {
        using (shapes.At(top, yaw))
        {
            shapes.Box(new(0f, 0.14f, 0f), new(1.1f, 0.28f, 0.5f), accent, 0.05f);
            shapes.Box(new(0f, 0.29f, 0f), new(1.16f, 0.06f, 0.56f), theme.Trim, 0.02f);
            for (var i = -1; i <= 1; i++)
            {
                shapes.Sphere(new(i * 0.32f, 0.42f, 0f), 0.2f, Leaves);
                shapes.Sphere(new(i * 0.32f + 0.06f, 0.6f, 0.05f), 0.07f, Rainbow[(i + 3) % Rainbow.Length]);
            }
        }
    }

    private static void Lantern(MeshBuilder shapes, Vector3 top, MapTheme theme, Paint accent)
    {
        shapes
            .Cylinder(top + Vector3.UnitY * 0.05f, 0.18f, 0.1f, theme.Trim, 0.02f)
            .Cylinder(top + Vector3.UnitY * 0.4f, 0.05f, 0.6f, theme.Trim)
            .Sphere(top + Vector3.UnitY * 0.82f, 0.2f, Paint.Glowing(accent.Lighter(0.35f), 0.7f))
            .Cone(top + Vector3.UnitY * 0.98f, 0.22f, 0.16f, accent.Darker(0.1f), 0f);
    }

    /// <summary>A rug in each room's colour, inside its walls; the open yard has none.</summary>
    private static void LayRugs(MapBuilder map, FloorPlan plan, Paint?[,] rooms, int[,] labels, List<int> sizes)
    {
        var floor = sizes.Sum();
        var extents = new Dictionary<int, (int MinX, int MinY, int MaxX, int MaxY)>();

        // The drop zone lays rugs of its own.
        var zones = new HashSet<int>();
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
            if (plan.At(x, y) == ZoneSymbol)
                zones.Add(labels[x, y]);
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
        {
            var label = labels[x, y];
            if (label < 0 || sizes[label] > floor * OpenShare || zones.Contains(label))
                continue;
            extents[label] = extents.TryGetValue(label, out var seen)
                ? (Math.Min(seen.MinX, x), Math.Min(seen.MinY, y), Math.Max(seen.MaxX, x), Math.Max(seen.MaxY, y))
                : (x, y, x, y);
        }
        foreach (var (minX, minY, maxX, maxY) in extents.Values)
        {
            var size = new Vector2(maxX - minX + 1, maxY - minY + 1) * plan.Cell * RugShare;
            if (size.X < plan.Cell || size.Y < plan.Cell || rooms[minX + 1, minY + 1] is not { } colour)
                continue;
            var center = plan.Middle((minX + maxX) / 2f, (minY + maxY) / 2f);
            map.Rug(center, size, colour, 0f, 2);
            map.Rug(
                center,
                size - new Vector2(2f * RugBorder),
                Paint.Patterned(colour.Lighter(0.3f), Pattern.Dots),
                0f,
                3
            );
        }
    }

    /// <summary>The cells' room colours, with a margin of one all round; walls and doorways hold none.</summary>
    private static Paint?[,] Colours(FloorPlan plan, int[,] labels, List<int> sizes, int firstColour)
    {
        var floor = sizes.Sum();
        var rooms = new Paint?[plan.Columns + 2, plan.Rows + 2];
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
        {
            var label = labels[x, y];
            if (label < 0)
                continue;
            var index =
                sizes[label] > floor * OpenShare
                    ? sizes.Count + (x * 2 / plan.Columns) + 2 * (y * 2 / plan.Rows)
                    : label;
            rooms[x + 1, y + 1] = Rainbow[(index + firstColour) % Rainbow.Length];
        }
        return rooms;
    }

    /// <summary>Numbers the rooms, floor joined to floor with walls and doorways between, and counts their cells.</summary>
    private static (int[,] Labels, List<int> Sizes) Label(FloorPlan plan)
    {
        var labels = new int[plan.Columns, plan.Rows];
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
            labels[x, y] = -1;
        var sizes = new List<int>();
        var open = new Stack<(int X, int Y)>();
        for (var y = 0; y < plan.Rows; y++)
        for (var x = 0; x < plan.Columns; x++)
        {
            if (!IsRoomFloor(plan, x, y) || labels[x, y] >= 0)
                continue;
            sizes.Add(0);
            open.Push((x, y));
            labels[x, y] = sizes.Count - 1;
            while (open.TryPop(out var at))
            {
                sizes[^1]++;
                foreach (var (dx, dy) in Sides)
                {
                    var (nx, ny) = (at.X + dx, at.Y + dy);
                    if (!IsRoomFloor(plan, nx, ny) || labels[nx, ny] >= 0)
                        continue;
                    labels[nx, ny] = sizes.Count - 1;
                    open.Push((nx, ny));
                }
            }
        }
        return (labels, sizes);
    }

    private static bool IsRoomFloor(FloorPlan plan, int x, int y) =>
        plan.At(x, y) is not (FloorPlan.Wall or FloorPlan.LowWall or ',' or ' ');

    /// <summary>A grown wall takes panels, not windows.</summary>
    private static bool IsHedge(MapTheme theme) => theme.Wall.Pattern == Pattern.Grass;

    private static bool IsWall(FloorPlan plan, int x, int y) => plan.At(x, y) == FloorPlan.Wall;

    /// <summary>A run ends here where it meets a doorway or open floor along its own line.</summary>
    private static bool Ends(FloorPlan plan, int x, int y) =>
        IsWall(plan, x - 1, y) != IsWall(plan, x + 1, y) || IsWall(plan, x, y - 1) != IsWall(plan, x, y + 1);

    private static Paint? Facing(Paint?[,] rooms, int x, int y)
    {
        foreach (var (dx, dy) in Sides)
            if (rooms[x + dx + 1, y + dy + 1] is { } colour)
                return colour;
        return null;
    }
}
