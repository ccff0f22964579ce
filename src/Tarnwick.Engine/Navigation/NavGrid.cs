/*
 * Answers where agents can stand and walk on baked ground. ApplyCuts gives each node a region:
 * those at an edge or under a cut are closed, and flooding numbers the connected rest from 1.
 * Reachability is then a comparison of labels, so a goal can be picked in the start's region
 * before any search runs. Step refuses closed nodes, and Trace and Slide move through it. Path
 * search and flooding reuse buffers held by the grid, so calls must not overlap.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Navigation;

/// <summary>The walkable ground of a map: square cells, each with any number of floors above one another.</summary>
public sealed partial class NavGrid
{
    internal const int None = -1;

    /// <summary>The region of a node at a wall or a ledge, or under a cut.</summary>
    private const int Closed = 0;
    private const int AnyRegion = -1;
    private const int Unlabelled = -2;

    /// <summary>How far from a cell's middle a point is held, in cells, so that it is never on the border.</summary>
    private const float InnerHalfCell = 0.49f;

    private readonly NavLayout layout;
    private readonly NavNode[] nodes;
    /// <summary>
    /// Nodes are sorted by cell: cell c owns those from firstInCell[c] up to, but not including,
    /// firstInCell[c + 1]. That takes one entry more than there are cells.
    /// </summary>
    private readonly int[] firstInCell;
    private readonly int[] links;

    /// <summary>Nodes of one region can all reach one another.</summary>
    private readonly int[] regions;

    internal NavGrid(NavLayout layout, NavNode[] nodes, int[] firstInCell, int[] links)
    {
        this.layout = layout;
        this.nodes = nodes;
        this.firstInCell = firstInCell;
        this.links = links;
        regions = new int[nodes.Length];
        visits = new Visit[nodes.Length];
        ApplyCuts([]);
    }

    /// <summary>Changes whenever a cut does, which makes earlier paths stale.</summary>
    public int Version { get; private set; }

    /// <summary>The nearest walkable point, if there is one within <paramref name="maxDistance"/>.</summary>
    public bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var node = Nearest(point, maxDistance);
        nearest = node == None ? point : PointIn(node, point);
        return node != None;
    }

    /// <summary>Whether a walker at <paramref name="from"/> can come within <paramref name="tolerance"/> of a point.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float tolerance = 1.5f) =>
        Nearest(from, StartReach) is var start and not None && Nearest(to, tolerance, regions[start]) != None;

    /// <summary>
    /// Rebuilds every label from scratch, which is how a removed cut opens its ground again.
    /// Closing has to finish before flooding starts, or a region would spread through a cut.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ApplyCuts(List<NavCut> cuts)
    {
        for (var i = 0; i < nodes.Length; i++)
            regions[i] = IsAtEdge(i) ? Closed : Unlabelled;
        foreach (var cut in cuts)
            Close(cut);
        var count = 0;
        for (var i = 0; i < nodes.Length; i++)
            if (regions[i] == Unlabelled)
                Flood(i, ++count);
        Version++;
    }

    internal int Nearest(Vector3 point, float maxDistance, int region = AnyRegion)
    {
        var (best, bestSquared) = (None, maxDistance * maxDistance);
        var (column, row) = (layout.ColumnAt(point.X), layout.RowAt(point.Z));
        var rings = Math.Max(layout.Columns, layout.Rows);
        for (var ring = 0; ring < rings; ring++)
        {
            // The point may lie at the very border of its cell, so ring r is only sure to be r - 1
            // cells away. With cells of 0.35 and a reach of 4, ring 12 is searched (3.85) and ring
            // 13 ends the loop (4.2).
            var gap = Math.Max(0, ring - 1) * layout.CellSize;
            if (gap * gap >= bestSquared)
                break;
            for (var z = Math.Max(0, row - ring); z <= Math.Min(layout.Rows - 1, row + ring); z++)
            {
                // The outer rows of a ring are walked in full, those between only at their two
                // ends, so ring 2 visits 5 + 2 + 2 + 2 + 5 = 16 cells.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                    if (layout.Contains(x, z))
                        ImproveNearest(layout.Index(x, z), point, region, ref best, ref bestSquared);
            }
        }

        return best;
    }

    /// <summary>The point on a node's floor that is nearest to <paramref name="point"/>, seen from above.</summary>
    internal Vector3 PointIn(int node, Vector3 point)
    {
        var middle = Middle(node);
        var limit = new Vector2(layout.CellSize * InnerHalfCell);
        var offset = new Vector2(point.X - middle.X, point.Z - middle.Z);
        // A point inside the cell stays exact. With cells of 0.35, an outside offset of (0.30,
        // 0.05) becomes (0.1715, 0.05).
        if (MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) > layout.CellSize / 2f)
            offset = Vector2.Clamp(offset, -limit, limit);
        return middle + new Vector3(offset.X, Vector2.Dot(offset, nodes[node].Slope), offset.Y);
    }

    /// <summary>Walks a straight line as far as the ground goes, leaving <paramref name="node"/> at the last floor.</summary>
    internal bool Trace(ref int node, Vector3 from, Vector3 to)
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var (column, row) = (layout.ColumnAt(to.X), layout.RowAt(to.Z));
        var half = layout.CellSize / 2f;
        while (nodes[node].X != column || nodes[node].Z != row)
        {
            var (x, z) = (nodes[node].X, nodes[node].Z);
            // The share of the line covered when it leaves the cell on this axis. On unit cells
            // with the origin at 0, going from (0.5, 0.5) to (2.5, 1.2) gives 0.25 against 0.71,
            // so X is crossed first; then 0.75 against 0.71, so Z.
            var untilX = x == column ? float.MaxValue : (layout.MiddleX(x) + MathF.CopySign(half, dx) - from.X) / dx;
            var untilZ = z == row ? float.MaxValue : (layout.MiddleZ(z) + MathF.CopySign(half, dz) - from.Z) / dz;
            var crossesX = z == row || (x != column && untilX < untilZ);
            var next = Step(node, crossesX ? (column > x ? 0 : 2) : (row > z ? 1 : 3));
            if (next == None)
                return false;
            node = next;
        }

        return true;
    }

    /// <summary>Moves a point over the ground, sliding along whatever stops it.</summary>
    internal Vector3 Slide(ref int node, Vector3 from, Vector3 step)
    {
        var target = from + step;
        // Traced on a copy, because a failed trace leaves its node part of the way along, and the
        // slide must start from the original.
        var reached = node;
        if (Trace(ref reached, from, target))
            return PointIn(node = reached, target);

        // Trace and PointIn read only X and Z, so the height can be 0. Against a wall on +X, the X
        // part stops there and the Z part goes on from the point reached.
        var alongX = new Vector3(target.X, 0f, from.Z);
        Trace(ref node, from, alongX);
        from = PointIn(node, alongX);
        var alongZ = new Vector3(from.X, 0f, target.Z);
        Trace(ref node, from, alongZ);
        return PointIn(node, alongZ);
    }

    private void ImproveNearest(int cell, Vector3 point, int region, ref int best, ref float bestSquared)
    {
        for (var node = firstInCell[cell]; node < firstInCell[cell + 1]; node++)
        {
            if (region == AnyRegion ? regions[node] == Closed : regions[node] != region)
                continue;
            var squared = Vector3.DistanceSquared(PointIn(node, point), point);
            if (squared < bestSquared)
                (best, bestSquared) = (node, squared);
        }
    }

    private Vector3 Middle(int node) =>
        new(layout.MiddleX(nodes[node].X), nodes[node].Height, layout.MiddleZ(nodes[node].Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Linked(int node, int side) => links[node * NavLayout.Sides + side];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Step(int node, int side) =>
        Linked(node, side) is var next and not None && regions[next] != Closed ? next : None;

    /// <summary>
    /// Checks all eight neighbours: each side, then one turn further for a diagonal, so side 0 (+X)
    /// followed by side 1 (+Z) tests the cell at +X +Z. It reads links, not regions, so cuts make
    /// no edges.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsAtEdge(int node)
    {
        for (var side = 0; side < NavLayout.Sides; side++)
            if (Linked(node, side) is var next && (next == None || Linked(next, (side + 1) % NavLayout.Sides) == None))
                return true;
        return false;
    }

    /// <summary>
    /// The volume is grown by one cell because the edge test ignores cuts, and this margin keeps
    /// walkers off the box instead. World bounds only narrow down the cells; the local test
    /// decides, so floors above or below the box stay open.
    /// </summary>
    private void Close(NavCut cut)
    {
        var volume = cut.Volume(layout.CellSize);
        var world = volume.Transformed(cut.Transform.WorldMatrix);
        if (!Matrix4x4.Invert(cut.Transform.WorldMatrix, out var toLocal))
            return;
        for (var z = layout.RowAt(world.Min.Z); z <= layout.RowAt(world.Max.Z); z++)
        {
            // The cells of a row follow one another in node order, so one range covers all its
            // columns.
            var end = firstInCell[layout.Index(layout.ColumnAt(world.Max.X), z) + 1];
            for (var node = firstInCell[layout.Index(layout.ColumnAt(world.Min.X), z)]; node < end; node++)
                if (volume.Contains(Vector3.Transform(Middle(node), toLocal)))
                    regions[node] = Closed;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flood(int seed, int region)
    {
        regions[seed] = region;
        frontier.Enqueue(seed);
        while (frontier.TryDequeue(out var node))
            for (var side = 0; side < NavLayout.Sides; side++)
                if (Linked(node, side) is var next and not None && regions[next] == Unlabelled)
                {
                    // Labelled when queued, not when taken out, so that no node is queued twice.
                    regions[next] = region;
                    frontier.Enqueue(next);
                }
    }
}
