/*
 * Builds a downhill run from a recipe and returns the controller that plays on it. The run goes
 * down along +Z with X across it: the start terrace ends at z = 0, the chute that feeds obstacles
 * rises behind it, and the finish terrace follows the last section. Build walks the sections in
 * order, carrying the height and depth reached so far, and Ends repeats that walk to place each
 * feature, so the two must stay in step. The helpers share one MapBuilder and draw from its Dice,
 * so adding, removing or reordering draws changes the decoration made after them.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Game.Shell.BuildConstants;

namespace Tenfold.Content.Maps.TheAvalanche;

/// <summary>
/// Builds a slope from its recipe: a start terrace at the top, the sections going down with fences along their edges,
/// mud and rock islands on them, and a finish terrace with its arch, its finish line and the wall where obstacles go out.
/// </summary>
public static class AvalancheSlope
{
    /// <summary>
    /// Width of the start terrace, the chute and the finish terrace; Edges also takes it as the
    /// neighbour's width at either end of the run.
    /// </summary>
    public const float TerraceWidth = 100f;
    private const float StartDepth = 20f;
    private const float ChuteLength = 40f;
    private const float ChuteRise = 14f;
    private const float FinishDepth = 40f;
    private const float FinishLine = 10f;
    private const float FinishPoint = 22f;
    private const float SpawnLineShare = 0.7f;
    private const float SpawnLineHeight = 6f;
    /// <summary>
    /// Length of a guide fence along the run for each unit that it leads inwards; a larger value
    /// gives a gentler angle.
    /// </summary>
    private const float FunnelSlant = 1.3f;
    private const float BankWidth = 26f;
    private const float CatchDepth = 25f;
    private const float MudLift = 0.03f;
    private const float MudHeight = 3f;
    private const int BotRows = 2;
    /// <summary>
    /// Must be even: the gap in the middle of the row is centred only when both halves hold the
    /// same number.
    /// </summary>
    private const int BotsPerRow = 6;
    private const float BotSpacing = 4f;
    private const float NavCell = 0.7f;
    private const float WallHeight = 90f;
    private const float RockShare = 0.55f;

    /// <summary>Builds the slope, with its controller, into the scene that is loading.</summary>
    public static TheAvalancheMapController Build(SlopeRecipe recipe)
    {
        // Runs before anything is built. The hook may be null and is then skipped, but the game
        // manager and its pool must already exist.
        GameManager.Instance.objectPool.warmObstacles?.Invoke();
        var root = new SceneObject(recipe.Name);
        var map = new MapBuilder(root, recipe.Theme, recipe.Seed);
        var top = Top(recipe);
        map.Platform(new Vector3(0f, top, -StartDepth / 2f), new Vector2(TerraceWidth, StartDepth), 2f);
        Gate(map, new Vector3(0f, top, -4f), recipe.Theme.Accent, "start");
        // The chute climbs 14 over a depth of 40, about 19 degrees, from the back edge of the
        // terrace at z = -20 up to z = -60.
        var chuteTop = new Vector3(0f, top + ChuteRise, -StartDepth - ChuteLength);
        var chuteFoot = new Vector3(0f, top, -StartDepth);
        map.Ramp(chuteTop, chuteFoot, TerraceWidth, recipe.Theme.Path, kerbs: false);
        foreach (var side in (float[])[-1f, 1f])
            map.Fence(
                chuteTop + Vector3.UnitX * side * TerraceWidth / 2f,
                chuteFoot + Vector3.UnitX * side * TerraceWidth / 2f,
                recipe.Theme.Trim
            );
        // Obstacles start 70% of the way up the chute and 6 above it: z = -20 - 28 = -48, and y =
        // top + 9.8 + 6 = top + 15.8.
        var spawnLine = Vector3.Lerp(chuteFoot, chuteTop, SpawnLineShare) + Vector3.UnitY * SpawnLineHeight;

        var (z, y) = (0f, top);
        // Each section starts at the height and depth where the last one ended, but at its own
        // CenterX. Neighbours may therefore meet with their edges out of line, and Edges fences
        // the steps that this leaves.
        for (var i = 0; i < recipe.Sections.Count; i++)
        {
            var section = recipe.Sections[i];
            var from = new Vector3(section.CenterX, y, z);
            var to = new Vector3(section.CenterX, y - section.Drop, z + section.Length);
            map.Ramp(from, to, section.Width, recipe.Theme.Floor, kerbs: false);
            Track(map, from, to, section.Width);
            Edges(map, recipe, i, from, to);
            Pennants(map, from, to, section.Width);
            Banks(map, from, to, section.Width);
            Litter(map, from, to, section.Width);
            (z, y) = (to.Z, to.Y);
        }
        // Taken from the walk rather than written as 0, so the finish terrace meets the last
        // section even if the float sums leave a small remainder.
        var bottom = y;
        var length = z;
        map.Platform(new Vector3(0f, bottom, length + FinishDepth / 2f), new Vector2(TerraceWidth, FinishDepth), 2f);
        Gate(map, new Vector3(0f, bottom, length + FinishLine), 0xFF5A5F, "finish");
        // Stands in the plane of the finish arch and spans the whole terrace; centred 3 up and 6
        // tall, it reaches down to the ground.
        map.Trigger(
            "Finish line",
            Tags.Destination,
            new Vector3(0f, bottom + 3f, length + FinishLine),
            new Vector3(TerraceWidth, 6f, 2f)
        );

        // Features come after the sections because Ends works out their places again from the
        // recipe, not from anything that the loop stored.
        foreach (var feature in recipe.Features)
            Feature(map, recipe, feature);

        Bounds(map, top, bottom, length);
        Scenery(map, top, bottom, length);
        // The ramps, solids and decoration are all in place by now; only markers and components
        // follow. New geometry belongs above this call.
        map.Finish();

        var bots = new List<PositionBotInMap>();
        for (var row = 0; row < BotRows; row++)
        {
            for (var i = 0; i < BotsPerRow; i++)
            {
                // Splits the row round a free lane for the player, who starts at x = 0. The first
                // half shifts by -2 and the second by +4 - 2 = +2, so six bots stand at -12, -8,
                // -4, 4, 8 and 12.
                var x =
                    (i - (BotsPerRow - 1) / 2f) * BotSpacing
                    + (i >= BotsPerRow / 2 ? BotSpacing : 0f)
                    - BotSpacing / 2f;
                // The count is read before the marker is added, so names run from "Racer start 0"
                // to "Racer start 11".
                bots.Add(
                    map.Marker($"Racer start {bots.Count}", new Vector3(x, top, -8f - row * BotSpacing))
                        .SceneObject.Add<PositionBotInMap>()
                );
            }
        }

        root.Add(new NavSurface { Settings = new NavSettings { CellSize = NavCell } });
        // The controller comes last, since it takes the finished markers. Note that startTransform
        // lies at the lower end, 2 past the last section, with endTransform 20 further on; the
        // player and the bots start on the top terrace instead.
        return root.Add(
            new TheAvalancheMapController
            {
                posSpawnPlayer = map.Marker("Player start", new Vector3(0f, top, -9f)),
                posSpawnObstacles = map.Marker("Obstacle line", spawnLine),
                startTransform = map.Marker("Lane markers", new Vector3(0f, bottom + 0.1f, length + 2f)),
                endTransform = map.Marker("Finish point", new Vector3(0f, bottom, length + FinishPoint)),
                followPlayer = map.Marker("Rocket spotter", new Vector3(0f, top, 0f)),
                botSpawnPositions = bots,
                skyType = recipe.Sky,
            }
        );
    }

    /// <summary>The height of the start terrace, so that the finish terrace lies at 0.</summary>
    public static float Top(SlopeRecipe recipe)
    {
        // Drops of 10 and 15 give 25, and the walk in Build then goes 25, 15, 0. No sections give
        // 0.
        var drop = 0f;
        foreach (var section in recipe.Sections)
            drop += section.Drop;
        return drop;
    }

    /// <summary>
    /// The depth of the sections along Z, not the distance down the slope. It equals the z at which
    /// the finish terrace begins, and leaves out both terraces and the chute.
    /// </summary>
    public static float Length(SlopeRecipe recipe)
    {
        var length = 0f;
        foreach (var section in recipe.Sections)
            length += section.Length;
        return length;
    }

    /// <summary>Fences down both edges, and across where the next stretch is narrower or shifted, so none falls off.</summary>
    private static void Edges(MapBuilder map, SlopeRecipe recipe, int index, Vector3 from, Vector3 to)
    {
        var width = recipe.Sections[index].Width;
        // After the last section comes the finish terrace, which is centred on 0; the start
        // terrace plays the same part before the first.
        var (next, nextWidth) =
            index + 1 < recipe.Sections.Count
                ? (recipe.Sections[index + 1].CenterX, recipe.Sections[index + 1].Width)
                : (0f, TerraceWidth);
        var (before, beforeWidth) =
            index > 0 ? (recipe.Sections[index - 1].CenterX, recipe.Sections[index - 1].Width) : (0f, TerraceWidth);
        foreach (var side in (float[])[-1f, 1f])
        {
            var offset = new Vector3(side * width / 2f, 0f, 0f);
            map.Fence(from + offset, to + offset, map.Theme.Trim);
            var nextEdge = next + side * nextWidth / 2f;
            // Positive where this edge lies further out than the next one, on either side. From
            // width 60 at x = 0 to width 40 at x = 5, the right gives 30 - 25 = 5 and the left
            // gives -(-30 + 15) = 15.
            var narrowing = side * (to.X + offset.X - nextEdge);
            if (narrowing > 0.5f)
            {
                // A slanted guide, so that what rolls along the edge is led in rather than caught.
                var run = MathF.Min(FunnelSlant * narrowing, Vector3.Distance(from, to) * 0.8f);
                // Steps back up the slope from the foot by the guide's run. A narrowing of 15
                // starts it 1.3 * 15 = 19.5 before the foot, or at 80% of the section if that is
                // shorter, so it never begins above the section's top.
                var start = Vector3.Lerp(to, from, run / Vector3.Distance(from, to)) + offset;
                map.Fence(start, new Vector3(nextEdge, to.Y, to.Z), map.Theme.Trim);
            }

            var beforeEdge = before + side * beforeWidth / 2f;
            // The mirror of narrowing, measured at the top. Going from width 40 to 60 about the
            // same centre gives 30 - 20 = 10 on each side, and a fence straight across closes that
            // step.
            var widening = side * (from.X + offset.X - beforeEdge);
            // A negative value means that the stretch before is wider. For later sections that
            // section's own slanted guide has dealt with it; only the first has no section before
            // it, so its guide is laid here on the flat terrace, from z = -18.
            if (widening > 0.5f)
                map.Fence(new Vector3(beforeEdge, from.Y, from.Z), from + offset, map.Theme.Trim);
            else if (widening < -0.5f && index == 0)
                map.Fence(new Vector3(beforeEdge, from.Y, from.Z - StartDepth * 0.9f), from + offset, map.Theme.Trim);
        }
    }

    /// <summary>A track down the middle, edged and banded, so that the run reads as a course and shows speed.</summary>
    private static void Track(MapBuilder map, Vector3 from, Vector3 to, float width)
    {
        const float TrackShare = 0.32f,
            EdgeWidth = 0.7f,
            BandDepth = 0.8f,
            BandSpacing = 14f,
            Lift = 0.015f;
        // Turns local Z along the slope, so the shapes below can be laid flat and measured by the
        // true sloping length.
        var (turn, length) = (Rotations.Look(to - from), Vector3.Distance(from, to));
        var trackWidth = width * TrackShare;
        var shapes = map.Shapes((from + to) / 2f, MapBuilder.Backdrop);
        // Places inside this block are relative to the middle of the section; the frame ends with
        // the block.
        using (shapes.At((from + to) / 2f, turn.ToAngles()))
        {
            shapes.Plane(Vector3.UnitY * Lift, new Vector2(trackWidth, length), map.Theme.Path);
            shapes.Mirrored(side =>
                side.Plane(
                    new Vector3(trackWidth / 2f + EdgeWidth / 2f, Lift, 0f),
                    new Vector2(EdgeWidth, length),
                    map.Theme.Accent
                )
            );
            // Bands start half a spacing in and are shifted to count from the middle: a length of
            // 50 puts them at 7, 21, 35 and 49, or -18, -4, 10 and 24 locally. Twice the lift
            // keeps them above the track's surface.
            for (var along = BandSpacing / 2f; along < length; along += BandSpacing)
                shapes.Plane(
                    new Vector3(0f, 2f * Lift, along - length / 2f),
                    new Vector2(trackWidth, BandDepth),
                    map.Theme.Trim
                );
        }
    }

    /// <summary>Flag poles along both fences, in the accent and white by turns.</summary>
    private static void Pennants(MapBuilder map, Vector3 from, Vector3 to, float width)
    {
        const float Spacing = 12f,
            PoleHeight = 4.2f,
            FlagLength = 1.6f,
            FlagDrop = 1.1f,
            Outside = 1f;
        var length = Vector3.Distance(from, to);
        // Rounds down, so a section shorter than 12 gets no flags. A length of 50 gives 4, which
        // the half step below spreads evenly, 12.5 apart.
        var count = (int)(length / Spacing);
        for (var i = 0; i < count; i++)
        {
            var along = Vector3.Lerp(from, to, (i + 0.5f) / count);
            foreach (var side in (float[])[-1f, 1f])
            {
                // Stands 1 outside the fence and is sunk 0.3, so that the foot doesn't show above
                // the sloping ground.
                var foot = along + Vector3.UnitX * side * (width / 2f + Outside) - Vector3.UnitY * 0.3f;
                var tip = foot + Vector3.UnitY * PoleHeight;
                // Adding 1 on the right swaps the colours across the run as well as down it: the
                // first pair is accent on the left and white on the right.
                var paint = (i + (side > 0f ? 1 : 0)) % 2 == 0 ? map.Theme.Accent : (Paint)Color.White;
                map.Shapes(foot)
                    .Cylinder(foot + Vector3.UnitY * PoleHeight / 2f, 0.09f, PoleHeight, map.Theme.Trim)
                    .Sphere(tip, 0.16f, map.Theme.Accent)
                    .Sail(
                        tip - Vector3.UnitY * 0.2f,
                        tip - Vector3.UnitY * (0.2f + FlagDrop),
                        tip + new Vector3(-side * FlagLength, -0.2f - FlagDrop / 2f, 0f),
                        paint
                    );
            }
        }
    }

    /// <summary>Flowers, tufts and pebbles over a stretch, for the look of it alone.</summary>
    private static void Litter(MapBuilder map, Vector3 from, Vector3 to, float width)
    {
        const float PerSquareUnit = 0.012f;
        // Leaves before picking, as there would be nothing to pick from.
        if (map.Theme.Litter.Length == 0)
            return;

        // Scales with the area and rounds down: 60 wide by 55 long gives 39.6, so 39 pieces.
        var count = (int)(width * Vector3.Distance(from, to) * PerSquareUnit);
        for (var i = 0; i < count; i++)
        {
            // Stays within 45% of the width on either side of the middle, which keeps the outer 5%
            // along each fence clear.
            var foot =
                Vector3.Lerp(from, to, map.Dice.NextSingle()) + Vector3.UnitX * map.Dice.Range(-0.45f, 0.45f) * width;
            map.Decorate(
                map.Pick(map.Theme.Litter),
                foot,
                map.Dice.Range(0f, 360f),
                map.Dice.Range(0.9f, 1.4f),
                MapBuilder.Backdrop
            );
        }
    }

    /// <summary>Wooded banks beyond the fences, sloping as the run does.</summary>
    private static void Banks(MapBuilder map, Vector3 from, Vector3 to, float width)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            // Half of both widths together brings the bank's inner edge to the edge of the run:
            // for a width of 60 the shift is 43, and the bank covers 30 to 56. It lies 0.3 lower.
            var shift = new Vector3(side * (width + BankWidth) / 2f, -0.3f, 0f);
            map.Ramp(from + shift, to + shift, BankWidth, map.Theme.Outside, kerbs: false);
            // One tree for about every 7 units of slope. Below 7 this is 0 and the loop doesn't
            // run, so the division by steps is never reached.
            var steps = (int)(Vector3.Distance(from, to) / 7f);
            for (var i = 0; i < steps; i++)
            {
                // Each tree keeps to the middle 60% of its own slot, so neighbours stay at least
                // 0.4 of a slot apart.
                var along = (i + map.Dice.Range(0.2f, 0.8f)) / steps;
                // Shifts 2 to 12 outwards from the middle of the bank, so trees keep to its outer
                // half, away from the fence, and stop 1 short of its far edge.
                var foot =
                    Vector3.Lerp(from, to, along)
                    + shift
                    + new Vector3(side * map.Dice.Range(2f, BankWidth / 2f - 1f), 0f, 0f);
                map.Decorate(map.Pick(map.Theme.Tall), foot, map.Dice.Range(0f, 360f), map.Dice.Range(1f, 1.6f));
                if (map.Dice.Next(2) == 0)
                    map.Decorate(
                        map.Pick(map.Theme.Cover),
                        foot + new Vector3(-side * 3f, 0f, 2f),
                        map.Dice.Range(0f, 360f)
                    );
            }
        }
    }

    /// <summary>
    /// Places one mud patch or rock. Mud lies in the run at the recipe's X, while for a rock that X
    /// only decides which bank it goes to.
    /// </summary>
    private static void Feature(MapBuilder map, SlopeRecipe recipe, SlopeFeature feature)
    {
        var (from, to) = Ends(recipe, feature.Section);
        // Along is a share of the section, from 0 at its top to 1 at its foot; X is measured from
        // the middle of the map, not from the section's CenterX.
        var center = Vector3.Lerp(from, to, feature.Along) with { X = feature.X };
        if (!feature.IsMud)
        {
            // Rocks stand on the banks, where they mark the run without catching what rolls down it.
            var width = recipe.Sections[feature.Section].Width;
            // A rock set down the middle goes to the right-hand bank: a sign of 0 would leave it in the run.
            var side = feature.X >= from.X ? 1f : -1f;
            // Half the run, the rock's own size and a third of the bank: with width 60 and size 6
            // that is 30 + 3.3 + 8.7, about 42 from the centre.
            center.X = from.X + side * (width / 2f + feature.Size * RockShare + BankWidth / 3f);
            // Matches the 0.3 by which Banks lowers its ground.
            center.Y -= 0.3f;
        }
        var pitch = Rotations.Look(to - from).ToAngles();
        if (!feature.IsMud)
        {
            var rock = feature.Size * RockShare;
            map.Shapes(center)
                .Rock(
                    center + Vector3.UnitY * rock * 0.3f,
                    new Vector3(rock, rock * 0.8f, rock),
                    map.Theme.Earth,
                    recipe.Seed + feature.Section
                );
            // Takes the slope's tilt, as the mud does, so the solid follows the ground.
            map.Barrier(center + Vector3.UnitY * rock * 0.4f, new Vector3(rock * 1.5f, rock, rock * 1.5f), pitch);
            map.Decorate(map.Pick(map.Theme.Tall), center + Vector3.UnitY * rock * 0.9f, map.Dice.Range(0f, 360f));
            return;
        }

        var mud = map.Trigger("Mud", Tags.Mud, center, new Vector3(feature.Size * 1.4f, MudHeight, feature.Size));
        mud.Transform.LocalAngles = pitch;
        var (size, paint) = (feature.Size, recipe.Mud);
        // Two looks for the same patch, one round and one rectangular. At size 10 the disc has a
        // radius of 6.2 and the rectangle is 14 by 10. The darker spot lies at twice the lift, so
        // it shows above the base.
        var looks = new List<SceneObject>
        {
            MudLook(
                mud,
                b =>
                    b.Disc(Vector3.UnitY * MudLift, size * 0.62f, paint, paint.Darker(0.15f), sides: 14)
                        .Disc(new(size * 0.2f, 2f * MudLift, 0.1f), size * 0.3f, paint.Darker(0.12f))
            ),
            MudLook(
                mud,
                b =>
                    b.Plane(Vector3.UnitY * MudLift, new Vector2(size * 1.4f, size), paint)
                        .Disc(new(-size * 0.3f, 2f * MudLift, 0f), size * 0.25f, paint.Darker(0.15f))
            ),
        };
        mud.Add(new Mud { mudList = looks });
    }

    /// <summary>A round solid, off which what rolls glances rather than sticks.</summary>
    private static void Pillar(MapBuilder map, Vector3 foot, float radius, float height, string name)
    {
        const int Sides = 10;
        var hull = new Vector3[2 * Sides];
        // Ten points, 36 degrees apart, each stored at the foot and again at full height, give the
        // collider 20 corners of an upright prism.
        for (var i = 0; i < Sides; i++)
        {
            var rim = Vectors.FromYaw(i * 360f / Sides) * radius;
            (hull[2 * i], hull[2 * i + 1]) = (rim, rim + Vector3.UnitY * height);
        }
        var solid = map.Solids.AddChild(name, foot);
        solid.Add(new ConvexCollider(hull));
    }

    /// <summary>
    /// Makes the look a child of the trigger, so it takes on the tilt that Feature set.
    /// </summary>
    private static SceneObject MudLook(SceneObject mud, Action<MeshBuilder> shapes)
    {
        var look = mud.AddChild("Mud look", -Vector3.UnitY * MudHeight / 2f);
        look.Add(new MeshRenderer(MeshBuilder.Make(shapes), MapBuilder.Backdrop));
        return look;
    }

    /// <summary>
    /// Repeats the walk that Build makes, up to the given section, which must exist in the recipe.
    /// With lengths 40 and 60 and drops 10 and 15, section 1 runs from y = 15, z = 40 to y = 0, z =
    /// 100. Change both walks together, or features drift off their ramps.
    /// </summary>
    private static (Vector3 From, Vector3 To) Ends(SlopeRecipe recipe, int index)
    {
        var (z, y) = (0f, Top(recipe));
        for (var i = 0; i < index; i++)
            (z, y) = (z + recipe.Sections[i].Length, y - recipe.Sections[i].Drop);
        var section = recipe.Sections[index];
        return (new Vector3(section.CenterX, y, z), new Vector3(section.CenterX, y - section.Drop, z + section.Length));
    }

    /// <summary>Unseen walls round the whole run; a floor far below and a wall past the finish take obstacles out.</summary>
    private static void Bounds(MapBuilder map, float top, float bottom, float length)
    {
        var back = StartDepth + ChuteLength;
        var totalDepth = back + length + FinishDepth;
        // The run reaches from z = -60 to length + 40, so its middle is at length / 2 - 10. For a
        // length of 100 that is z = 40, with a total depth of 200.
        var middle = new Vector3(0f, bottom - CatchDepth, length / 2f + (FinishDepth - back) / 2f);
        map.Enclose(middle, new Vector2(TerraceWidth + 2f * BankWidth, totalDepth), WallHeight);
        // Its upper face lies 25 below the finish. It is wider and deeper than the enclosure, so
        // no gap is left along the foot of the walls.
        Out(
            map,
            "Catch floor",
            middle - Vector3.UnitY,
            new Vector3(TerraceWidth + 4f * BankWidth, 2f, totalDepth + 20f)
        );
        // Its far face is flush with the end of the terrace, and it stands 8 high from the ground.
        Out(map, "Run-out", new Vector3(0f, bottom + 4f, length + FinishDepth - 1f), new Vector3(TerraceWidth, 8f, 2f));
        // Closes the back of the chute, from its top edge to 40 above. It isn't tagged as Out, so
        // it only holds things in.
        map.Barrier(
            new Vector3(0f, top + ChuteRise + 20f, -StartDepth - ChuteLength - 0.5f),
            new Vector3(TerraceWidth, 40f, 1f)
        );
    }

    /// <summary>
    /// An ordinary solid barrier; the tag is what sets it apart as a place where obstacles go out.
    /// </summary>
    private static void Out(MapBuilder map, string name, Vector3 center, Vector3 size)
    {
        var wall = map.Barrier(center, size);
        wall.Name = name;
        wall.Tag = Tags.Out;
    }

    private static void Scenery(MapBuilder map, float top, float bottom, float length)
    {
        var far = TerraceWidth / 2f + BankWidth + 20f;
        for (var z = -StartDepth; z < length + FinishDepth; z += 28f)
        {
            // Follows one straight line from top to bottom, not each section's own slope, and the
            // clamp holds it level beside the terraces. With top 25, bottom 0 and length 100, z =
            // 36 gives 25 - 9 - 6 = 10.
            var height = top - (top - bottom) * Math.Clamp(z / length, 0f, 1f) - 6f;
            foreach (var side in (float[])[-1f, 1f])
                map.Decorate(
                    map.Pick(map.Theme.Horizon),
                    new Vector3(side * (far + map.Dice.Range(0f, 25f)), height, z),
                    map.Dice.Range(0f, 360f),
                    map.Dice.Range(1.5f, 2.4f),
                    MapBuilder.Backdrop
                );
        }
        Valley(map, bottom, length + FinishDepth);
        map.Decorate(
            map.Pick(map.Theme.Horizon),
            new Vector3(-20f, top - 2f, -StartDepth - 40f),
            0f,
            3.2f,
            MapBuilder.Backdrop
        );
    }

    /// <summary>
    /// The valley that the run comes down into: land all round the foot of the slope, a wood beyond the finish and
    /// peaks behind it, so that the finish and the win are seen against the theme's own country.
    /// </summary>
    private static void Valley(MapBuilder map, float bottom, float end)
    {
        const float LandWidth = 640f,
            LandDepth = 420f,
            TreeSpacing = 13f,
            WoodRows = 4,
            WoodHalfWidth = 130f,
            PeakSpacing = 70f;
        // The land reaches from 120 before the end of the finish terrace to 300 beyond it, and
        // lies 0.4 lower so that it doesn't coincide with the terrace.
        var land = new Vector3(0f, bottom - 0.4f, end + LandDepth / 2f - 120f);
        map.Shapes(land, MapBuilder.Backdrop).Plane(land, new Vector2(LandWidth, LandDepth), map.Theme.Outside);
        // One mesh for the whole wood: it lies beyond the finish, in view whenever any of it is.
        var wood = map.Shapes(new Vector3(0f, bottom, end + WoodRows * TreeSpacing / 2f), MapBuilder.Backdrop);
        for (var row = 0; row < WoodRows; row++)
        {
            // Steps from -130 to 130 by 13, so 21 trees in a row and 84 in the wood.
            for (var x = -WoodHalfWidth; x <= WoodHalfWidth; x += TreeSpacing)
            {
                // The shifts are smaller than half the spacing, so neighbours in a row stay at
                // least 5 apart and rows at least 7.
                var foot = new Vector3(
                    x + map.Dice.Range(-4f, 4f),
                    bottom - 0.4f,
                    end + 6f + row * TreeSpacing + map.Dice.Range(-3f, 3f)
                );
                var prop = map.Pick(map.Theme.Tall);
                // Trees grow large; a house keeps its own size.
                var isBuilding = prop.Solid.X > 2f;
                // Each row further back adds 0.3, so the trees behind rise above those in front:
                // the last row runs from 2.2 to 3.1.
                var scale = isBuilding ? 1f : map.Dice.Range(1.3f, 2.2f) + row * 0.3f;
                using (wood.At(foot, map.Dice.Range(0f, 360f), scale))
                    wood.Add(prop.Mesh);
            }
        }
        // Five peaks, from x = -140 to 140, at least 110 past the terrace; the wood ends before
        // 50, so they stand behind it.
        for (var x = -2f * PeakSpacing; x <= 2f * PeakSpacing; x += PeakSpacing)
            map.Decorate(
                map.Pick(map.Theme.Horizon),
                new Vector3(x + map.Dice.Range(-15f, 15f), bottom - 4f, end + 110f + map.Dice.Range(0f, 40f)),
                map.Dice.Range(0f, 360f),
                map.Dice.Range(2.4f, 3.4f),
                MapBuilder.Backdrop
            );
    }

    /// <summary>An arch over the run, with flags: the start's and the finish's landmark.</summary>
    private static void Gate(MapBuilder map, Vector3 foot, Paint colour, string name)
    {
        const float Span = 30f,
            Height = 9f;
        var shapes = map.Shapes(foot);
        foreach (var side in (float[])[-1f, 1f])
        {
            var post = foot + new Vector3(side * Span / 2f, 0f, 0f);
            shapes.Cylinder(post + Vector3.UnitY * Height / 2f, 1.1f, Height, colour, 0.2f);
            shapes.Sphere(post + Vector3.UnitY * (Height + 0.6f), 0.9f, map.Theme.Accent);
            Pillar(map, post, 0.75f, Height, $"{name} post");
        }
        // The beam covers heights 7.4 to 9, so its underside is where the flags below are hung.
        shapes.Box(
            foot + Vector3.UnitY * (Height - 0.8f),
            new Vector3(Span, 1.6f, 0.8f),
            Paint.Patterned(colour, Pattern.Checker)
        );
        const int Flags = 25;
        // Flags are 27 / 24 = 1.125 apart but 2 wide, so they overlap into an unbroken row. Their
        // tips hang at 5.8, which sets the clear height under the arch. An odd count gives both
        // ends the accent colour.
        for (var i = 0; i < Flags; i++)
            shapes.Sail(
                foot + new Vector3(-Span / 2f + 1.5f + i * (Span - 3f) / (Flags - 1) - 1f, Height - 1.6f, 0f),
                foot + new Vector3(-Span / 2f + 1.5f + i * (Span - 3f) / (Flags - 1) + 1f, Height - 1.6f, 0f),
                foot + new Vector3(-Span / 2f + 1.5f + i * (Span - 3f) / (Flags - 1), Height - 3.2f, 0f),
                i % 2 == 0 ? map.Theme.Accent : Color.White
            );
    }
}
