/*
 * Builds the floors, walkways, walls, fences and rugs of a map. A piece that can be touched is
 * made twice: its looks go through Shapes into the mesh shared by that area, and a simpler
 * collider goes through Footing, Barrier or Solid, which also widens Extent. The two are placed by
 * separate sums, so a change to one needs the matching change to the other. Rugs are looks only,
 * and Enclose makes colliders only. Pieces must be added before Finish, which bakes the shared
 * meshes and clears them.
 */
using Tarnwick.Engine.Physics;
using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Maps.Kit;

public sealed partial class MapBuilder
{
    /// <summary>
    /// Also the default for FloorPlan.Build, so a change here raises the walls of drawn maps too.
    /// </summary>
    public const float WallHeight = 2.2f;

    private const float SlabThickness = 0.4f;
    /// <summary>
    /// How far a slab juts out over its earth and a cap over its wall, on each side.
    /// </summary>
    private const float Overhang = 0.12f;
    private const float PostSpacing = 2f;

    /// <summary>Rugs lie this far above their floor, so that the two never flicker.</summary>
    private const float RugLift = 0.012f;

    /// <summary>A slab on a body of earth; <paramref name="top"/> is the middle of the surface and the size is along X and Z.</summary>
    public SceneObject Platform(
        Vector3 top,
        Vector2 size,
        float depth = 1f,
        Paint? surface = null,
        Paint? sides = null,
        float yaw = 0f
    )
    {
        // A platform thinner than the slab is all slab and gets no earth. Otherwise the earth
        // starts halfway up inside the slab, hiding its top face: at depth 1 the slab fills 0 to
        // 0.4 below the surface and the earth 0.2 to 1.
        var (shapes, slab, angles) = (Shapes(top), MathF.Min(SlabThickness, depth), new Vector3(0f, yaw, 0f));
        shapes.Box(Below(top, slab / 2f), new Vector3(size.X, slab, size.Y), surface ?? Theme.Floor, null, angles);
        if (depth > slab)
            shapes.Box(
                Below(top, (depth + slab / 2f) / 2f),
                new Vector3(size.X - 2 * Overhang, depth - slab / 2f, size.Y - 2 * Overhang),
                sides ?? Theme.Earth,
                0.15f,
                angles
            );
        // One box stands for both parts at the full size, ignoring the earth's inset, with its top
        // level with the surface.
        return Footing(Below(top, depth / 2f), new Vector3(size.X, depth, size.Y), angles);
    }

    /// <summary>A round platform; a taper below 1 narrows it downwards like a floating island.</summary>
    public SceneObject RoundPlatform(
        Vector3 top,
        float radius,
        float depth = 1f,
        Paint? surface = null,
        Paint? sides = null,
        float taper = 1f
    )
    {
        const int Sides = 16;
        var slab = MathF.Min(SlabThickness, depth);
        Shapes(top)
            .Cylinder(Below(top, slab / 2f), radius, slab, surface ?? Theme.Floor, slab / 4f, sides: Sides)
            .Cone(
                Below(top, depth),
                (radius - Overhang) * taper,
                depth - slab / 2f,
                sides ?? Theme.Earth,
                radius - Overhang,
                sides: Sides
            );
        // Two rings of 16 points, 22.5 degrees apart, relative to the solid's middle and so half
        // the depth above and below it. With radius 4 and taper 0.5 the lower ring has radius 2.
        var rim = Enumerable.Range(0, Sides).Select(i => Vectors.FromYaw(i * 360f / Sides) * radius);
        Vector3[] hull =
        [
            .. rim.SelectMany(point => new[] { point.WithY(depth / 2f), (point * taper).WithY(-depth / 2f) }),
        ];
        // The size only widens the extent; the shape that is collided with is the hull.
        return Solid(
            Below(top, depth / 2f),
            default,
            new ConvexCollider(hull),
            new Vector3(2 * radius, depth, 2 * radius),
            isGround: true
        );
    }

    /// <summary>A walkway, level or sloping, between the middles of its two ends.</summary>
    public SceneObject Ramp(Vector3 from, Vector3 to, float width, Paint? surface = null, bool kerbs = true)
    {
        var turn = Rotations.Look(to - from);
        // Lowered by half the thickness along the ramp's own up direction, so that the walked
        // surface, not the middle of the slab, passes through both ends.
        var center = (from + to) / 2f - turn.Rotate(Vector3.UnitY) * SlabThickness / 2f;
        var size = new Vector3(width, SlabThickness, Vector3.Distance(from, to));
        var shapes = Shapes(center);
        // Inside this block coordinates are relative to the ramp's middle, with Z running along
        // it.
        using (shapes.At(center, turn.ToAngles()))
        {
            shapes.Box(default, size, surface ?? Theme.Path);
            // Kerbs rise 0.09 above the surface but are only drawn: the footing is the bare slab.
            if (kerbs)
                shapes.Mirrored(side =>
                    side.Box(new(width / 2f, 0.03f, 0f), new(0.22f, SlabThickness + 0.12f, size.Z), Theme.Accent)
                );
        }
        return Footing(center, size, turn.ToAngles());
    }

    /// <summary>Looks like steps and is walked as a smooth slope, from the foot up to the head.</summary>
    public SceneObject Stairs(Vector3 foot, Vector3 head, float width, Paint? surface = null)
    {
        const float Riser = 0.25f;
        var run = head - foot;
        // The riser is a target that the rounding adjusts: a rise of 2 gives 8 steps of 0.25, and
        // a very low flight still gets two.
        var steps = Math.Max(2, (int)MathF.Round(run.Y / Riser));
        var (paint, length, angles) = (
            surface ?? Theme.Path.Plain(),
            run.Flat().Length(),
            new Vector3(0f, run.Yaw(), 0f)
        );
        for (var i = 0; i < steps; i++)
        {
            // The middle of the step lies on the straight line from foot to head, so the solid
            // slope cuts through the middle of each tread. For a rise of 2 the treads lie at
            // 0.125, 0.375 and so on up to 1.875.
            var tread = foot + run * (i + 0.5f) / steps;
            // Each box reaches down to one riser below the foot, so no gap shows under the higher
            // steps.
            var size = new Vector3(width, tread.Y - foot.Y + Riser, length / steps);
            Shapes(foot).Box(Below(tread, size.Y / 2f), size, i % 2 == 0 ? paint : paint.Darker(0.08f), 0.04f, angles);
        }

        var half = new Vector3(width, run.Y, length) / 2f;
        // Three corners of a right triangle: low at the foot, low under the head, and the head
        // itself. Mirrored across X they make a six-point wedge whose sloping face is walked on.
        Vector3[] side = [new(half.X, -half.Y, -half.Z), new(half.X, -half.Y, half.Z), half];
        var hull = new ConvexCollider([.. side, .. side.Select(point => point with { X = -point.X })]);
        return Solid(foot + run / 2f, angles, hull, half * 2f, isGround: true);
    }

    /// <summary>A capped block of wall standing on <paramref name="foot"/>.</summary>
    public SceneObject Block(Vector3 foot, Vector3 size, Paint? paint = null, Paint? cap = null, float yaw = 0f)
    {
        const float CapHeight = 0.26f;
        var (body, shapes) = (paint ?? Theme.Wall, Shapes(foot));
        using (shapes.At(foot, yaw))
        {
            // The body ends 0.12 below the full height, inside the cap, so their top faces never
            // coincide. At height 2.2 the body stops at 2.08 and the cap fills 1.94 to 2.2; the
            // darker base juts out 0.06 on each side.
            shapes
                .Box(new(0f, (size.Y - Overhang) / 2f, 0f), size with { Y = size.Y - Overhang }, body, 0f)
                .Box(
                    new(0f, size.Y - CapHeight / 2f, 0f),
                    new(size.X + 2 * Overhang, CapHeight, size.Z + 2 * Overhang),
                    cap ?? Theme.Trim
                )
                .Box(
                    new(0f, CapHeight / 2f, 0f),
                    new(size.X + Overhang, CapHeight, size.Z + Overhang),
                    body.Plain().Darker(0.25f),
                    0f
                );
        }
        // The collider keeps to the given size, without the ledges of cap and base.
        return Barrier(foot + Vector3.UnitY * size.Y / 2f, size, new Vector3(0f, yaw, 0f));
    }

    /// <summary>
    /// Runs half a thickness past each end, so walls that share an end point fill the corner: ends
    /// 10 apart give a block 10.6 long. Only the heading is taken from the ends, so the wall stays
    /// level at their mean height.
    /// </summary>
    public SceneObject Wall(
        Vector3 from,
        Vector3 to,
        float height = WallHeight,
        float thickness = 0.6f,
        Paint? paint = null
    ) =>
        Block(
            (from + to) / 2f,
            new Vector3(thickness, height, Vector3.Distance(from, to) + thickness),
            paint,
            null,
            (to - from).Yaw()
        );

    /// <summary>A low rail that may slope. It is solid up to <paramref name="solidHeight"/>, so that it cannot be jumped.</summary>
    public void Fence(Vector3 from, Vector3 to, Paint? paint = null, float solidHeight = 6f)
    {
        var (rail, length) = (paint ?? Theme.Trim, Vector3.Distance(from, to));
        // Counts the gaps, not the posts: a length of 7 gives 4 gaps of 1.75 and, as the loop
        // includes both ends, 5 posts.
        var posts = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var (middle, angles) = ((from + to) / 2f, Rotations.Look(to - from).ToAngles());
        for (var i = 0; i <= posts; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / posts);
            Shapes(foot).Box(foot + Vector3.UnitY * 0.55f, new(0.26f, 1.1f, 0.26f), rail);
        }
        // The rails tilt with the slope, while the posts above stay upright.
        foreach (var height in (float[])[0.4f, 0.8f])
            Shapes(middle)
                .Box(middle + Vector3.UnitY * height, new(0.1f, 0.16f, length), rail.Darker(0.08f), 0f, angles);
        Barrier(middle + Vector3.UnitY * solidHeight / 2f, new Vector3(0.3f, solidHeight, length), angles);
    }

    /// <summary>Unseen walls round a rectangle, for what must never be left.</summary>
    public void Enclose(Vector3 center, Vector2 size, float height = 20f)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            // The inner face lies exactly on the rectangle's edge: for a width of 50 the wall is
            // centred at 25.5 and is 1 thick. The extra 2 in length closes the corners. These
            // walls count towards Extent, so scenery is laid outside them.
            Barrier(center + new Vector3(side * (size.X + 1f), height, 0f) / 2f, new Vector3(1f, height, size.Y + 2f));
            Barrier(center + new Vector3(0f, height, side * (size.Y + 1f)) / 2f, new Vector3(size.X + 2f, height, 1f));
        }
    }

    /// <summary>A patch of other flooring. One that lies on another needs a higher <paramref name="level"/>.</summary>
    public void Rug(Vector3 center, Vector2 size, Paint? paint = null, float yaw = 0f, int level = 1) =>
        Shapes(center, Backdrop)
            .Plane(center + Vector3.UnitY * RugLift * level, size, paint ?? Theme.Path, new Vector3(0f, yaw, 0f));

    /// <summary>
    /// The default level puts it at 0.024, above a plain Rug at 0.012; overlapping rugs need
    /// different levels.
    /// </summary>
    public void RoundRug(Vector3 center, float radius, Paint? paint = null, int level = 2) =>
        Shapes(center, Backdrop).Disc(center + Vector3.UnitY * RugLift * level, radius, paint ?? Theme.Path, sides: 28);

    /// <summary>
    /// Turns a point on a surface into the middle of a box hanging beneath it, straight down
    /// whatever the piece's angles.
    /// </summary>
    private static Vector3 Below(Vector3 point, float distance) => point - Vector3.UnitY * distance;
}
