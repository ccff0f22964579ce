/*
 * Turns a hide-and-sneak map drawn as text into a furnished scene that the game can play. Build
 * takes one entry of All: FloorPlan parses the drawing, then MapBuilder lays floor, walls, props
 * and surroundings, with its random choices drawn from one seeded sequence. Once the geometry is
 * finished, the plan's other letters become safe-zone triggers, start markers and roaming points,
 * handed to the components on the root. The order matters, because the scenery is laid round the
 * solids placed before it and Finish bakes only the shapes gathered so far.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Templates.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using static Tenfold.Content.Models.Props.FarawayProps;
using static Tenfold.Content.Models.Props.TownProps;

namespace Tenfold.Content.Maps.HideSneak;

/// <summary>
/// The three hide-and-sneak maps, each a furnished place crowded with the props that its hiders turn into.
/// Plan letters: P the arrival, H and K the player's start as hider and as seeker, h and s the bots' starts,
/// r the roaming points, Z the player's safe zone, Y the bots' safe zone, L the landmark, a to f the theme's props.
/// </summary>
public static class SneakMaps
{
    /// <summary>The safe-zone ids: the player's disguises carry the first, the bots' props the second.</summary>
    public const SafeZone PlayerZone = SafeZone.safe1;
    public const SafeZone BotZone = SafeZone.safe2;

    /// <summary>
    /// Wider than one 2-unit cell of the plan, so a zone reaches 0.8 into the cells round its
    /// letter.
    /// </summary>
    private const float ZoneSize = 3.6f;
    private const float ZoneHeight = 3f;

    /// <summary>
    /// A drawing needs rows of equal width and exactly one each of P, H, K, Z, Y and L, or Build
    /// throws a ContentException. A cell is 2 units wide, so the first plan, 26 by 16 cells, covers
    /// 52 by 32 units; its P, at column 13 of row 9 counted from zero, lands at (1, 0, -3).
    /// </summary>
    public static IReadOnlyList<SneakMap> All { get; } =
    [
        new(
            """
            ##########################
            #a..b..r.....#..,.r..c...#
            #.s..........#..,..d..Z..#
            #..c...#####.#.r,..e.....#
            #r.....#f..a.#..,.......a#
            #..d...#..r..=..,.b..r...#
            #......#.....#..,........#
            #==.===#=.====..,.h..f...#
            #....r.....,,L,,,..r.....#
            #,b,,h,,,,,,,P,,,,,,,,,e,#
            #..,..c....,H,K,,...c....#
            #..e.......,,,,,,..#######
            #..,....a..r....,..#.d..r#
            #.Y,.h.......b..,........#
            #..,f..r........,..#..a..#
            ##########################
            """,
            Themes.Town with
            {
                Floor = Paint.Patterned(0xF2C9A4, Pattern.Tiles),
            },
            MapType.City,
            1,
            45f,
            Fountain
        ),
        new(
            """
            ############################
            #..a...r..#####....r...b..Z#
            #.s..b....#.c.#..a.........#
            #..r......#...=.....##=##..#
            #......d..##.##..e..#..r#..#
            #.c...............h.#a..#..#
            #....####=####......####...#
            #.e..#..r.e..#...r.......c.#
            #....#.......#,,,,,........#
            #r...=..b..a.,,LP,,..d..r..#
            #....#..h....#,HK,,........#
            #..b.####.####,,,,,...a....#
            #..........r.......e...##=##
            #.h..c..a.....d...b....#..r#
            #Y....r.....e.....r......c.#
            ############################
            """,
            Themes.Desert,
            MapType.Desert,
            2,
            60f,
            Column
        ),
        new(
            """
            ##############################
            #Z...a...r...#.....b....r....#
            #..........c.#..d......a..s..#
            #.b...####...=.....####....e.#
            #...r.#.e#...#..r..#.c#......#
            #.....#..=...###=###..#..b...#
            #.d...##=#.............=#..r.#
            #..h.........,,,,,...........#
            #.a....c..r..,,L,,..e..d..h..#
            #=====.=.....,HPK,.......=====
            #..r.........,,,,,...b.......#
            #.e...b...#####.#####..c...r.#
            #.....h...#..a...d..#........#
            #..c...r..=.r.......=..a.h..Y#
            #.....d...#....e....#.....b..#
            ##############################
            """,
            Themes.Beach,
            MapType.Ocean,
            3,
            75f,
            Stall
        ),
    ];

    public static void Build(SneakMap design, int seed)
    {
        var root = new SceneObject($"HideSneakMap_{seed}");
        var map = new MapBuilder(root, design.Theme, seed);
        // The root's name is passed on so that an error in the drawing names the map it belongs
        // to.
        var plan = new FloorPlan(root.Name, design.Plan);
        plan.Build(map);
        var props = Disguises.Of(design.Type);
        // Index 0 furnishes a, index 1 furnishes b, and a letter absent from the drawing places
        // nothing. The list must hold no more than seven props: index 7 would be h and stand props
        // on the bots' starts.
        for (var i = 0; i < props.Count; i++)
            plan.Furnish(map, (char)('a' + i), props[i], layer: BuildConstants.Layers.Prop);
        map.Place(design.Landmark, plan.One('L'), 180f);
        // Level 3 lifts the disc 0.036 above the floor, clear of the path rugs at 0.012 that it
        // may overlap.
        map.RoundRug(plan.One('Z'), ZoneSize / 2f, Paint.Glowing(0x5BDB57, 0.35f), level: 3);
        map.RoundRug(plan.One('Y'), ZoneSize / 2f, Paint.Glowing(0x4FD2FF, 0.35f), level: 3);
        // Needs the full extent of the solids, so it follows the walls and props. It adds shapes
        // itself, so Finish must come after it.
        map.Surround();
        map.Finish();

        SafeZoneAt(map, "Player safe zone", plan.One('Z'), PlayerZone);
        SafeZoneAt(map, "Bot safe zone", plan.One('Y'), BotZone);
        var bots = root.AddChild("Bots");
        // Markers are numbered in reading order: the three h cells of the first plan give "Hider
        // start 0" to "Hider start 2".
        var state = new Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameState
        {
            listSpawnHidder = map.Markers("Hider start", plan.All('h')),
            listSpawnSeeker = map.Markers("Seeker start", plan.All('s')),
            currentLevel = design.Level,
            botController = bots,
            timePhase1 = design.HuntSeconds,
        };
        root.Add(
            new HideSneakMapController
            {
                posSpwanPlayer = map.Marker("Arrival", plan.One('P')),
                posHidder = map.Marker("Hider start", plan.One('H')),
                posSeeker = map.Marker("Seeker start", plan.One('K')),
                sky = design.Theme.Sky,
            }
        );
        root.Add(state);
        // The bots' safe zone is added as the last roaming point, after the r cells in reading
        // order.
        root.Add(new Map { mapType = design.Type, posMove = map.Markers("Roam", [.. plan.All('r'), plan.One('Y')]) });
        // Goes on Solids, which holds the colliders of floor, walls and props; the triggers and
        // markers hang from the root instead.
        map.Solids.Add(new NavSurface());
    }

    /// <summary>
    /// The centre is raised by half the height, so the box stands on the floor and reaches up to 3.
    /// It is square while its rug is round: the corners lie about 2.5 from the middle, the rug's
    /// edge 1.8.
    /// </summary>
    private static void SafeZoneAt(MapBuilder map, string name, Vector3 at, SafeZone id) =>
        map.Trigger(
                name,
                BuildConstants.Tags.TargetZone,
                at + Vector3.UnitY * ZoneHeight / 2f,
                new Vector3(ZoneSize, ZoneHeight, ZoneSize)
            )
            .Add(new Zone { safeZone = id });
}
