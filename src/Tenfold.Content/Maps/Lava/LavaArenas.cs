/*
 * Builds a numbered lava arena from a table of designs. Build lays the climbs first, measures how
 * far they reach, and only then sizes the floor, walkway, fence and props to fit round them. Each
 * climb is a Trail, which supplies the route and ladders that go into the returned LavaArena in
 * the same order. LavaMapScenes relies on that order to match ladders to routes. A climb that ends
 * too low stops the build with an exception.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using static Tenfold.Content.Models.Kit.Paint;
using static Tenfold.Content.Models.Props.FarawayProps;
using static Tenfold.Content.Models.Props.FunProps;
using static Tenfold.Content.Models.Props.NatureProps;
using static Tenfold.Content.Models.Props.TownProps;

namespace Tenfold.Content.Maps.Lava;

/// <summary>
/// The arenas of The Lava 2. A climb leaves the open middle on a bearing, at a distance, with the moves of a
/// <see cref="Trail"/>; later arenas have fewer, farther and trickier ones.
/// </summary>
public static class LavaArenas
{
    /// <summary>Every climb ends at least this high.</summary>
    public const float LowestSafeTop = 4.3f;

    /// <summary>
    /// Floor left beyond the farthest climb on each axis. BuildBorder uses part of it: the fence
    /// runs 0.3 in from the edge and its props stand 1.3 in, which leaves 1.2 between their centres
    /// and that climb.
    /// </summary>
    private const float Border = 2.5f;

    /// <summary>The arena floor is a shade darker than the climbs' own pads, so that those stand out from it.</summary>
    private const float GroundShade = 0.12f;

    /// <summary>
    /// The position in this list is the arena's number less one, and that number also goes to the
    /// MapBuilder and into the scene's name, so inserting a design renumbers those after it. A
    /// climb is a bearing in degrees, the distance from the centre where its trail starts, and its
    /// moves.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Themes.Meadow, HayBale, Oak, [(0, 6, "S>>S"), (90, 6, "CC>>CC"), (270, 6, "R>>TT"), (180, 8, "T>>TTT")]),
        new(
            Themes.Playroom,
            ToyBlock,
            Crayon,
            [(315, 7, "CC>C>C"), (45, 7, "CCC>>C"), (135, 8, "S>>CC"), (225, 8, "TT>>S")]
        ),
        new(Themes.Town, Crate, Fountain, [(0, 8, "C>>CC<<C"), (270, 8, "H"), (90, 7, "S>>R"), (200, 8, "TT>>JJJ")]),
        new(Themes.Desert, Crate, Palm, [(0, 7, "TTTT"), (120, 7, "S>>T>>T"), (240, 7, "CC>>OOOO")]),
        new(Themes.Candy, ToyBlock, Lollipop, [(330, 7, "OO>>OO>OOO"), (100, 9, "R>>CC"), (230, 8, "S>>S")]),
        new(Themes.Castle, Crate, Tower, [(0, 9, "H>>B"), (90, 9, "S>>S"), (180, 9, "CC>>CC"), (270, 9, "TT>>T>>T")]),
        new(Themes.Snow, Crate, SnowyFir, [(20, 8, "R<<JJJ"), (110, 8, "TT>T>T"), (250, 9, "H<<G")]),
        new(Themes.Beach, Crate, Parasol, [(300, 8, "B>>CC>CC"), (60, 9, "H>>B"), (180, 8, "OO>>S>T")]),
        new(Themes.NightForest, HayBale, Crystal, [(0, 9, "oo>>OO>TT"), (135, 9, "CC>>S"), (260, 10, "S>>JJJ")]),
        new(Themes.Mall, ToyBlock, Fountain, [(45, 10, "S<<S"), (160, 9, "C>>CC>C"), (280, 10, "T>>H")]),
        new(Themes.Space, Crate, Rocket, [(0, 11, "J>>J<<J<<JJJ"), (120, 11, "H>>G"), (240, 10, "TT>>oooo")])
        {
            Ground = Patterned(0x4A55A8, Pattern.Panels),
        },
        new(Themes.Autumn, HayBale, Cottage, [(70, 10, "CCC<<C"), (290, 10, "B>>R>TT"), (180, 10, "O>>OOS")]),
        new(Themes.Fairground, ToyBlock, BigTop, [(30, 12, "oo>>o>oTT"), (150, 11, "CC>>C>C"), (280, 12, "R<<JJJ")]),
        new(Themes.Volcanic, Crate, Ember, [(340, 11, "o>o>o>oJJJ"), (190, 11, "T>>G>>TTT")])
        {
            Ground = Patterned(0x4B3D5E, Pattern.Cobbles),
        },
        new(Themes.School, Crate, Bus, [(90, 12, "C<<CC<<C"), (270, 12, "J>>J>>H")]),
        new(Themes.NightTown, Crate, Fountain, [(50, 13, "CC<<G<JJJ"), (230, 12, "o>>oo>H")]),
        new(
            Themes.Desert with
            {
                Sky = Themes.NightForest.Sky,
                Litter = [],
            },
            Crate,
            Column,
            [(0, 13, "T<<oo<oo<T"), (150, 13, "B>>G>oTTT")]
        )
        {
            // Used as it stands: Build darkens only a theme's own floor, so this colour itself
            // must differ enough from Desert's 0xF7D488.
            Ground = Patterned(0xE8B86A, Pattern.Ripples),
        },
        new(
            Themes.Snow with
            {
                Sky = Themes.Space.Sky,
            },
            ToyBlock,
            IceShard,
            [(300, 14, "oo>>oo>oo>oo"), (120, 14, "CC>>G>ooT")]
        ),
        new(
            Themes.Castle with
            {
                Sky = Themes.Volcanic.Sky,
            },
            Crate,
            Tower,
            [(20, 15, "o<<oG<oo<JJJ"), (200, 15, "J<<G<oo<H")]
        ),
    ];

    public static int Count => Designs.Length;

    /// <summary>Whether the arena with that number, counted from 1, is laid out by day.</summary>
    public static bool IsDay(int number) => Designs[number - 1].Theme.Sky.Stars == 0f;

    /// <summary>Builds the arena with that number, counted from 1.</summary>
    public static LavaArena Build(int number, SceneObject root)
    {
        // Numbers run from 1 to Count; any other throws IndexOutOfRangeException.
        var design = Designs[number - 1];
        var map = new MapBuilder(root, design.Theme, number);
        // ToList builds the climbs here and now. Left lazy, they would be missing from the extent
        // read next, and would be built again each time the routes or ladders were listed.
        var trails = design.Climbs.Select(climb => BuildClimb(map, design.Climbable, climb)).ToList();
        // The larger reach of the two directions counts on each axis, which keeps the floor
        // centred on the origin. With X from -12 to 10 and Z from -8 to 14, the reach is 14.5 by
        // 16.5 and the size 29 by 33.
        var reach = Vector3.Max(map.Extent.Max, -map.Extent.Min) + new Vector3(Border);
        var size = 2f * new Vector2(reach.X, reach.Z);

        map.Platform(Vector3.Zero, size, 2f, design.Ground ?? design.Theme.Floor.Darker(GroundShade));
        Walkway(map, size);
        map.RoundRug(Vector3.Zero, 5.5f, level: 3);
        map.Strew(Vector3.Zero, size);
        // The factor only shrinks: a Solid 6 by 4 gets 3 / 6 = 0.5, while one 2 by 2 would get 1.5
        // and is held at 1.
        map.Place(
            design.Landmark,
            new Vector3(0f, 0f, 1f),
            180f,
            MathF.Min(1f, 3f / MathF.Max(design.Landmark.Solid.X, design.Landmark.Solid.Z))
        );
        BuildBorder(map, size);
        map.SurroundWithIslets(-1f, 12f);
        map.Finish();

        Vector3[] bots = [new(-2, 0, -3), new(2, 0, -3), new(-3.5f, 0, -1), new(3.5f, 0, -1), new(-3.5f, 0, 1.5f)];
        return new LavaArena(
            design.Theme.Sky,
            map.Solids,
            new Vector3(0f, 0f, -4f),
            bots,
            size,
            [.. trails.Select(trail => trail.Route)],
            [.. trails.SelectMany(trail => trail.Ladders)]
        );
    }

    private static Trail BuildClimb(MapBuilder map, Prop climbable, (float Bearing, float Distance, string Moves) climb)
    {
        // Runs from 4 units out to the foot of the trail: at distance 8 its centre is at 6 and its
        // length is 4. The distance must therefore be more than 4.
        map.Rug(
            Vectors.FromYaw(climb.Bearing) * (climb.Distance + 4f) / 2f,
            new Vector2(2.6f, climb.Distance - 4f),
            yaw: climb.Bearing
        );
        var trail = new Trail(map, Vector3.Zero, climb.Distance, climb.Bearing)
        {
            Bedrock = -0.5f,
            Climbable = climbable,
        }.Lay(climb.Moves);
        // The height is known only once the moves are laid, so a design that is too low shows up
        // here, with its scene and moves named. A top at exactly the limit passes.
        if (trail.Top.Y < LowestSafeTop)
            throw new ContentException(
                $"{map.Root}: the climb '{climb.Moves}' ends at {trail.Top.Y}, which is not safe."
            );

        map.Decorate(Balloons, trail.Top + Vectors.FromYaw(climb.Bearing) * 1.1f, scale: 0.8f);
        return trail;
    }

    /// <summary>A band of path just inside the fence, so that the floor has an edge of its own.</summary>
    private static void Walkway(MapBuilder map, Vector2 size)
    {
        const float Width = 1.6f,
            Inset = 1.3f;
        var reach = size / 2f - new Vector2(Inset);
        foreach (var side in (float[])[-1f, 1f])
        {
            // This pair runs the full length and covers the corners; the other pair is shortened
            // to fit between, so the rugs don't overlap. For a floor 29 by 33 the lengths are 32
            // and 24.8.
            map.Rug(new Vector3(side * reach.X, 0f, 0f), new Vector2(Width, 2f * reach.Y + Width), level: 2);
            map.Rug(new Vector3(0f, 0f, side * reach.Y), new Vector2(2f * reach.X - Width, Width), level: 2);
        }
    }

    private static void BuildBorder(MapBuilder map, Vector2 size)
    {
        const int PropsASide = 5;
        var half = new Vector3(size.X / 2f - 0.3f, 0f, size.Y / 2f - 0.3f);
        // The corners go round in this order so that a quarter turn added to a side's yaw points
        // into the arena. Reversed, the props would land outside the fence, facing away.
        Vector3[] corners = [half, half with { Z = -half.Z }, -half, half with { X = -half.X }];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            map.Fence(from, to, solidHeight: 30f);
            var inward = (to - from).Yaw() + 90f;
            // The half step puts the props at 0.1, 0.3, 0.5, 0.7 and 0.9 of the side, which keeps
            // them out of the corners.
            for (var i = 0; i < PropsASide; i++)
                map.Place(
                    map.Pick(map.Theme.Cover),
                    Vector3.Lerp(from, to, (i + 0.5f) / PropsASide) + Vectors.FromYaw(inward),
                    inward
                );
        }
    }

    private sealed record Design(
        MapTheme Theme,
        Prop Climbable,
        Prop Landmark,
        (float Bearing, float Distance, string Moves)[] Climbs
    )
    {
        /// <summary>The arena floor, where the theme's own is too close to the pads'.</summary>
        public Paint? Ground { get; init; }
    }
}
