/*
 * Collects triangles and their overall bounds through Add, then Bake sizes a grid, feeds the
 * triangles to a HeightField and reads back each cell's floors as nodes. Link finally joins nodes
 * of neighbouring cells where a walker can step across. Nodes are known by their index in one
 * array, which the cell table, the ceilings and the links all share, so their order must not
 * change between these steps.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Navigation;

/// <summary>Gathers a map's triangles and turns them into a <see cref="NavGrid"/>.</summary>
public sealed class NavBaker(NavSettings settings)
{
    private const int MaxCells = 2_000_000;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, int Solid)> triangles = [];
    private Bounds bounds = Bounds.Empty;
    private int solids;

    /// <summary>Adds world-space triangles, three corners each. A convex shape is solid inside; any other is a shell.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, bool isConvex)
    {
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            // A convex shape takes one number for all its triangles, so HeightField fills the
            // space between them. Otherwise each triangle gets its own and stays a thin sheet.
            if (i == 0 || !isConvex)
                solids++;
            triangles.Add((corners[i], corners[i + 1], corners[i + 2], solids));
            bounds = bounds.Including(corners[i]).Including(corners[i + 1]).Including(corners[i + 2]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavGrid Bake()
    {
        var layout = LayOut();
        var field = new HeightField(layout, settings);
        foreach (var (a, b, c, solid) in triangles)
            field.Add(a, b, c, solid);

        var floors = new List<NavNode>(layout.CellCount);
        var ceilings = new List<float>(layout.CellCount);
        // Cell c owns the nodes from entry c up to but not including entry c + 1: cells with 1, 0
        // and 2 floors give 0, 1, 1, 3. This holds only if cells are read in the order of their
        // index.
        var firstInCell = new int[layout.CellCount + 1];
        for (var z = 0; z < layout.Rows; z++)
        for (var x = 0; x < layout.Columns; x++)
        {
            field.ReadFloors(x, z, floors, ceilings);
            firstInCell[layout.Index(x, z) + 1] = floors.Count;
        }

        NavNode[] nodes = [.. floors];
        return new NavGrid(layout, nodes, firstInCell, Link(layout, nodes, ceilings, firstInCell));
    }

    private NavLayout LayOut()
    {
        // Without triangles the bounds are still inside out, so a box of no size stands in and
        // yields a single cell.
        var area = triangles.Count == 0 ? default : bounds;
        if (settings.Area is { } limit)
            area = new Bounds(Vector3.Max(area.Min, limit.Min), Vector3.Min(area.Max, limit.Max));
        // The extra one covers the far edge: a length of 10 with cells of 0.5 gives 21. An Area
        // that misses the map leaves a negative size, which is raised to zero.
        var cells = Vector3.Max(area.Size, Vector3.Zero) / settings.CellSize + Vector3.One;
        // Checked as floats, before the casts and before anything is allocated for the cells.
        if (cells.X * cells.Z > MaxCells)
            throw new ContentException($"Ground of size {area.Size} is too large to bake: set the navigation's Area.");
        return new NavLayout(area.Min.X, area.Min.Z, settings.CellSize, (int)cells.X, (int)cells.Z);
    }

    /// <summary>For each node and side, the node that a walker steps onto there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] Link(NavLayout layout, NavNode[] nodes, List<float> ceilings, int[] firstInCell)
    {
        var links = new int[nodes.Length * NavLayout.Sides];
        // A new array holds zeros, which would read as links to node 0.
        Array.Fill(links, NavGrid.None);
        for (var i = 0; i < nodes.Length; i++)
        for (var side = 0; side < NavLayout.Sides; side++)
        {
            var (x, z) = (nodes[i].X + NavLayout.StepX[side], nodes[i].Z + NavLayout.StepZ[side]);
            if (!layout.Contains(x, z))
                continue;
            var cell = layout.Index(x, z);
            for (var other = firstInCell[cell]; other < firstInCell[cell + 1]; other++)
            {
                var (here, there) = (nodes[i].Height, nodes[other].Height);
                // The gap shared by both cells, from the higher floor to the lower ceiling: floors
                // at 0 and 0.3 under ceilings at 3 and 2.5 leave 2.2.
                var opening = float.MinNative(ceilings[i], ceilings[other]) - float.MaxNative(here, there);
                // Floors of a cell are listed from the bottom up, so if several fit, the highest
                // is kept.
                if (MathF.Abs(here - there) <= settings.StepHeight && opening >= settings.Headroom)
                    links[i * NavLayout.Sides + side] = other;
            }
        }

        return links;
    }
}
