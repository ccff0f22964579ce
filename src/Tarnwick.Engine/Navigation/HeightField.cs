/*
 * Turns triangles into solid height ranges, one column per grid cell, and reads from them the
 * floors that can be stood on. Add cuts a triangle into rows, AddStrip cuts each row into cells,
 * and Store merges the piece into the cell's linked list of slabs. ReadFloors then sorts and joins
 * a cell's slabs, so it must wait until the last triangle is in. The scratch list it shares
 * between calls means that one field cannot be read from two threads at once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation;

/// <summary>The solid stretches of every cell's column, from which the floors are read.</summary>
internal sealed class HeightField(NavLayout layout, NavSettings settings)
{
    /// <summary>A triangle cut by the four sides of a cell has at most seven corners.</summary>
    private const int MaxCorners = 8;
    /// <summary>
    /// So low that the gap to any slab's top exceeds the step height, which makes ReadFloors pass
    /// over slabs with no walkable face.
    /// </summary>
    private const float NoFloor = float.MinValue;

    private readonly float minFloorNormalY = MathF.Cos(settings.MaxSlopeDegrees * Scalar.DegreesToRadians);

    // Each cell's slabs are a linked list. Slot 0 is unused, so that 0 ends a list.
    private readonly int[] heads = new int[layout.CellCount];
    private readonly List<Slab> slabs = new(layout.CellCount * 3 / 2) { default };
    private readonly List<Slab> column = [];

    /// <summary>Triangles of one <paramref name="solid"/> must come together; the space between them is filled.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector3 a, Vector3 b, Vector3 c, int solid)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        // The absolute value makes the winding of the corners irrelevant: faces turned up or down
        // both count.
        var isFloor = MathF.Abs(normal.Y) >= minFloorNormalY;
        // The rise in height per unit along X and Z, in which the sign of the normal cancels out.
        // A normal of (-0.6, 0.8, 0) gives 0.75 along X.
        var slope = isFloor ? new Vector2(normal.X, normal.Z) / -normal.Y : default;
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        Span<Vector3> half = stackalloc Vector3[MaxCorners];
        Span<Vector3> strip = stackalloc Vector3[MaxCorners];
        var lastRow = layout.RowAt(MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
        for (var z = layout.RowAt(MathF.Min(a.Z, MathF.Min(b.Z, c.Z))); z <= lastRow; z++)
        {
            var near = layout.OriginZ + z * layout.CellSize;
            var count = Clip(triangle, half, Vector3.UnitZ, near);
            // The far side is the same test mirrored: z <= far is written as -z >= -far.
            count = Clip(half[..count], strip, -Vector3.UnitZ, -(near + layout.CellSize));
            if (count > 0)
                AddStrip(strip[..count], z, new Face(a, slope, isFloor, solid));
        }
    }

    /// <summary>Appends the floors of a cell that have room to stand on, with the ceiling over each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ReadFloors(int x, int z, List<NavNode> floors, List<float> ceilings)
    {
        column.Clear();
        for (var i = heads[layout.Index(x, z)]; i != 0; i = slabs[i].Next)
            column.Add(slabs[i]);
        // The list runs from the newest slab to the oldest, while the sweep below needs them from
        // the bottom up.
        if (column.Count > 1)
            column.Sort(static (a, b) => a.Bottom.CompareTo(b.Bottom));

        for (var i = 0; i < column.Count; )
        {
            var slab = column[i++];
            // Slabs that overlap, or leave too little room between them, become one. With a
            // headroom of 2, a slab from 0 to 1 takes in one from 2.5 to 3; the top is now 3, so
            // the next stays apart only from 5 upwards.
            while (i < column.Count && column[i].Bottom < slab.Top + settings.Headroom)
                slab.Absorb(column[i++]);
            // A floor buried deeper than a step below the slab's top has something solid standing
            // on it, such as a wall.
            if (slab.Top - slab.Floor > settings.StepHeight)
                continue;
            floors.Add(new NavNode(x, z, slab.Floor, slab.Slope));
            ceilings.Add(i < column.Count ? column[i].Bottom : float.MaxValue);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddStrip(ReadOnlySpan<Vector3> strip, int z, in Face face)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in strip)
            bounds = bounds.Including(corner);
        var last = layout.ColumnAt(bounds.Max.X);
        for (var x = layout.ColumnAt(bounds.Min.X); x <= last; x++)
        {
            var left = layout.OriginX + x * layout.CellSize;
            if (left > bounds.Max.X || left + layout.CellSize < bounds.Min.X)
                continue;
            // A level strip has one height throughout, so its edges need not be walked.
            var (bottom, top) =
                bounds.Min.Y == bounds.Max.Y
                    ? (bounds.Min.Y, bounds.Max.Y)
                    : HeightsBetween(strip, left, left + layout.CellSize);
            // HeightsBetween returns the pair crossed when no edge reaches the column.
            if (bottom > top)
                continue;
            // The floor is the height of the triangle's plane at the middle of the cell. That
            // middle may lie outside the triangle, so the height is held to the part found in this
            // cell: a plane height of 2 over a piece that ends at 1.5 gives 1.5.
            var offset = new Vector2(layout.MiddleX(x) - face.Point.X, layout.MiddleZ(z) - face.Point.Z);
            var floor = face.IsFloor
                ? Math.Clamp(face.Point.Y + Vector2.Dot(offset, face.Slope), bottom, top)
                : NoFloor;
            Store(layout.Index(x, z), new Slab(bottom, top, floor, face.Slope, face.Solid, 0));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Store(int cell, in Slab slab)
    {
        // For an empty cell this refers to the unused slot 0, which must not be written. The
        // reference points into the list's storage, so it must not be used after the Add below,
        // which may move that storage.
        ref var latest = ref CollectionsMarshal.AsSpan(slabs)[heads[cell]];
        // Only the newest slab is compared; overlaps with older ones are left to ReadFloors. The
        // underside of a solid at 0 and its top at 3 share a number, and so become one slab from 0
        // to 3.
        if (
            heads[cell] != 0
            && (latest.Solid == slab.Solid || (slab.Bottom <= latest.Top && slab.Top >= latest.Bottom))
        )
        {
            latest.Absorb(slab);
            // The merged slab takes the newcomer's number, so that the rest of that solid's
            // triangles still join it even where they do not touch it.
            latest.Solid = slab.Solid;
            return;
        }

        slabs.Add(slab with { Next = heads[cell] });
        heads[cell] = slabs.Count - 1;
    }

    /// <summary>The lowest and highest point of a convex outline between two X values.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Bottom, float Top) HeightsBetween(ReadOnlySpan<Vector3> outline, float left, float right)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        var from = outline[^1];
        foreach (var to in outline)
        {
            // Skips edges wholly to one side of the column.
            if ((from.X >= left || to.X >= left) && (from.X <= right || to.X <= right))
            {
                var rise = from.X == to.X ? 0f : (to.Y - from.Y) / (to.X - from.X);
                // Both ends are moved along the edge into the column. An edge from X 0, height 0
                // to X 4, height 2 rises 0.5 per unit, so between 1 and 2 it gives 0.5 and 1.
                var first = from.Y + (Math.Clamp(from.X, left, right) - from.X) * rise;
                var second = to.Y + (Math.Clamp(to.X, left, right) - to.X) * rise;
                bottom = float.MinNative(bottom, float.MinNative(first, second));
                top = float.MaxNative(top, float.MaxNative(first, second));
            }

            from = to;
        }

        return (bottom, top);
    }

    /// <summary>Keeps the part of an outline that lies at or beyond <paramref name="limit"/> along an axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Clip(ReadOnlySpan<Vector3> outline, Span<Vector3> kept, Vector3 axis, float limit)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (start, end) = (Vector3.Dot(from, axis) - limit, Vector3.Dot(to, axis) - limit);
            if (start >= 0f)
                kept[count++] = from;
            // An edge that crosses the limit adds the crossing point. Distances of 3 and -1 put it
            // at 3 / 4 of the way; the two differ in sign, so the divisor cannot be zero.
            if (start >= 0f != end >= 0f)
                kept[count++] = from + (to - from) * (start / (start - end));
        }

        return count;
    }

    private readonly record struct Face(Vector3 Point, Vector2 Slope, bool IsFloor, int Solid);

    private record struct Slab(float Bottom, float Top, float Floor, Vector2 Slope, int Solid, int Next)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Absorb(in Slab other)
        {
            Bottom = float.MinNative(Bottom, other.Bottom);
            Top = float.MaxNative(Top, other.Top);
            // Floor and slope move together, so the slope always belongs to the highest floor.
            if (other.Floor > Floor)
                (Floor, Slope) = (other.Floor, other.Slope);
        }
    }
}
