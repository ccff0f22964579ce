/*
 * Builds the toilet brawl's maps from drawings, in the same way as the hunt's but with more
 * actors. ToiletArena reads the letters both modes share and makes the ground, monsters, bots and
 * way-points; Build then reads the brawl's own letters from the same plan and places bosses, heal
 * boxes and camera-men under parents of their own. The map controller is added at the end with the
 * arena's lists and the bosses gathered on the way.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Maps.ToiletHideSeek;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Templates.ToiletHideSeek2;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;
using static Tenfold.Game.Shell.Kinds.MonsterType;

namespace Tenfold.Content.Maps.ToiletHideSeek2;

/// <summary>
/// The twelve maps of the toilet brawl. Besides the hunt's letters, <c>X</c> is a boss that holds its ground,
/// <c>Y</c> one that roams, <c>T</c> and <c>V</c> are the two camera-men and <c>H</c> a heal box.
/// </summary>
public static class ToiletSeek2Maps
{
    /// <summary>
    /// Boss is one number for the whole map, passed on for every X and Y in its drawing: both X in
    /// the tenth map get 3. The first map has neither letter, so its 0 goes unused. ToiletArena
    /// adds four rows at each end of a drawing, counting the low wall that takes the place of the
    /// last row, so the first map's 8 rows become 16 while its middle stays put. Kinds are dealt in
    /// turn: the twelfth map has four M and four kinds, one of each.
    /// </summary>
    private static readonly (
        MapTheme Theme,
        MonsterType[] Kinds,
        int Level,
        int Boss,
        string Plan,
        (char, Prop)[] Props
    )[] Maps =
    [
        (
            Themes.Town,
            [NormalToilet],
            1,
            0,
            """
            ################
            #o....M....M..o#
            #..c.......c...#
            #,,,,,,,,,,,,,,#
            #,,o,,,,,,,,o,,#
            #..M...T....M..#
            #o....BBPBB...o#
            ################
            """,
            [('c', TownProps.RedCar)]
        ),
        (
            Themes.School,
            [NormalToilet, CamoToilet],
            1,
            0,
            """
            ################
            #o.d..M.#.d..o.#
            #..M....#...M..#
            ###.#####.###.##
            #,o,,,,,,,,,o,,#
            ###.#####.###.##
            #.o..T..#..Y.o.#
            #.....BPBB.....#
            ################
            """,
            [('d', IndoorProps.Desk)]
        ),
        (
            Themes.Mall,
            [MiddleToilet, PisoirToilet],
            1,
            0,
            """
            ################
            #.o.s..MX.s..o.#
            #..M.######.M..#
            #.s..#vvvv#..s.#
            #Ho..#....#..o.#
            #....##==##....#
            #..T.........V.#
            #.o....BPB....o#
            ################
            """,
            [('s', IndoorProps.ShopShelf), ('v', IndoorProps.VendingMachine)]
        ),
        (
            Themes.Meadow,
            [SkyToilet, NormalToilet],
            1,
            0,
            """
            ################
            #o..*..M.Y.*..o#
            #.M....,,,...M.#
            #...*,,f,,*....#
            #Ho..,,,,,...o.#
            #............V.#
            #.M..BBPBB...M.#
            #o............o#
            ################
            """,
            [('f', TownProps.Fountain)]
        ),
        (
            Themes.NightTown,
            [PoliceToilet, MiddleToilet],
            1,
            1,
            """
            ################
            #.c.c.o.c.c.o..#
            #.M.........M..#
            #,,,,,,,,,,,,,,#
            #Ho.c.X.c.c.o..#
            #,,,,,,,,,,,,,,#
            #..T..M....M...#
            #.o..BBPBB....o#
            ################
            """,
            [('c', TownProps.BlueCar)]
        ),
        (
            Themes.Playroom,
            [DjToilet, CamoToilet],
            2,
            1,
            """
            ################
            #o.t..M..t..M.o#
            #..............#
            #.t.=======..t.#
            #Ho...Y......o.#
            #.t.=======..t.#
            #..M...T...M...#
            #o....BPB.....o#
            ################
            """,
            [('t', FunProps.ToyBlock)]
        ),
        (
            Themes.Fairground,
            [HydraToilet, NormalToilet],
            2,
            1,
            """
            ################
            #o..h..M..h...o#
            #.M..........M.#
            #...#..X...#...#
            #Ho.#......#.o.#
            #...#......#...#
            #..V...M...T...#
            #o...BBPBB....o#
            ################
            """,
            [('h', TownProps.Stall)]
        ),
        (
            Themes.Castle,
            [BigToilet, PoliceToilet],
            1,
            2,
            """
            ################
            #o...M#...M.X.o#
            #.....#........#
            #.M...#..#...M.#
            #Ho......#...o.#
            #######..#######
            #,,,,,,,,,,,,,,#
            #.o..........o.#
            #,,,,,,,,,,,,,,#
            #..Y.........T.#
            #o...BBPBB....o#
            ################
            """,
            []
        ),
        (
            Themes.School,
            [MiddleToilet, DjToilet, SkyToilet],
            2,
            2,
            """
            ################
            #o.k..M..k...o.#
            #.M..#####..MX.#
            #....#.l.#.....#
            #Ho..#...#...oH#
            #.M..##.##...M.#
            #,,,,,,,,,,,,,,#
            #.o..........o.#
            #,,,,,,,,,,,,,,#
            #..Y...V.......#
            #o...BBPBB....o#
            ################
            """,
            [('k', IndoorProps.Bookshelf), ('l', IndoorProps.Lockers)]
        ),
        (
            Themes.Mall,
            [PoliceToilet, HydraToilet, CamoToilet],
            2,
            3,
            """
            ################
            #o.s.M..s.M..o.#
            #..............#
            #.M.s.####.s.M.#
            #Ho...#XX#...oH#
            #.....#..#.....#
            #,,,,,,,,,,,,,,#
            #.o..........o.#
            #,,,,,,,,,,,,,,#
            #.T...........V#
            #o.M.BBPBB..M.o#
            ################
            """,
            [('s', IndoorProps.ShopShelf)]
        ),
        (
            Themes.NightTown,
            [BigToilet, DjToilet, PoliceToilet],
            2,
            3,
            """
            ################
            #o.c..M..c..M.o#
            #.M..Y....Y..M.#
            #,,,,,,,,,,,,,,#
            #Ho..........oH#
            #,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,#
            #.o..........o.#
            #,,,,,,,,,,,,,,#
            #.M..T....V..M.#
            #o...BBPBB....o#
            ################
            """,
            [('c', TownProps.Bus)]
        ),
        (
            Themes.Volcanic,
            [BigToilet, HydraToilet, SkyToilet, PoliceToilet],
            2,
            2,
            """
            ################
            #o..M...X...M.o#
            #.*..........*.#
            #.M..*.YY.*..M.#
            #Ho..........oH#
            #..*........*..#
            #,,,,,,,,,,,,,,#
            #.o..........o.#
            #,,,,,,,,,,,,,,#
            #.T..........V.#
            #o...BBPBB....o#
            ################
            """,
            []
        ),
    ];

    /// <summary>
    /// Follows the table, so a new row raises it and gains an action in All with no other change
    /// here.
    /// </summary>
    public static int Count => Maps.Length;

    /// <summary>
    /// Must stay below Maps, since static initialisers run in written order and the length is read
    /// straight away. Each action keeps its own number and builds a new arena whenever it is
    /// called.
    /// </summary>
    public static IReadOnlyList<Action> All { get; } =
    [.. Enumerable.Range(1, Maps.Length).Select(number => (Action)(() => Build(number)))];

    /// <summary>
    /// Numbers run from 1 to Count, and one outside that range throws on the lookup before the
    /// scene is begun.
    /// </summary>
    public static void Build(int number)
    {
        var (theme, kinds, level, boss, plan, props) = Maps[number - 1];
        // The name's length feeds the builder's seed, so maps 10 to 12, with one more digit, get a
        // seed one higher than maps 1 to 9. The arena looks only for P, M, B and o as actors; the
        // brawl's other letters stay in its plan to be read below.
        var arena = new ToiletArena($"{ToiletSeek2Controller.MapPrefix}{number}", theme, plan, kinds, level);
        // Props and the merging of looks are done before the brawl's actors exist, so those are
        // not part of what the builder finishes. Two maps, the castle and the volcanic one, have
        // no props and pass an empty array.
        arena.Finish(props);
        var holder = arena.Root.AddChild("Bosses").Transform;
        // Collects standing and roaming bosses alike, because the controller gets this one list. A
        // boss that is placed but not added here would be in the scene yet missing from
        // botToiletControllers.
        var bosses = new List<BotToiletController>();
        // Bosses that hold their ground go in first, so they lead the list: the twelfth map, with
        // one X and two Y, gives Idle, Move, Move.
        foreach (var at in arena.Plan.All('X'))
            bosses.Add(ToiletSeek2Templates.PlaceBoss(at, boss, ToiletBossType.Idle, holder));
        // These differ from the X bosses only in the type passed on; the boss number and the
        // parent are the same.
        foreach (var at in arena.Plan.All('Y'))
            bosses.Add(ToiletSeek2Templates.PlaceBoss(at, boss, ToiletBossType.Move, holder));
        // The boxes are not listed for the controller; they are only reachable as children of this
        // parent. Maps without an H still get the parent, left empty.
        var boxes = arena.Root.AddChild("Heal boxes").Transform;
        foreach (var at in arena.Plan.All('H'))
            HealBoxTemplate.Place(at, boxes);
        // T and V share this parent and differ only in the type given to PlaceMan. As with the
        // boxes, the controller is handed no list of them.
        var men = arena.Root.AddChild("Camera-men").Transform;
        foreach (var at in arena.Plan.All('T'))
            ToiletSeek2Templates.PlaceMan(at, CameraManType.Titan, men);
        foreach (var at in arena.Plan.All('V'))
            ToiletSeek2Templates.PlaceMan(at, CameraManType.Tivi, men);
        // Added after all the placing, so the boss list is full when it is handed over. Unlike the
        // hunt's controller, this one is given the way-point lists without their parent objects.
        arena
            .Root.AddChild("Map")
            .Add(
                new ToiletSeek2MapController
                {
                    posSpawnPlayer = arena.Spawn,
                    soliders = arena.Soldiers,
                    bots = arena.Bots,
                    botToiletControllers = bosses,
                    positionMonsterInMaps = arena.MonsterPoints,
                    positionBotInMaps = arena.BotPoints,
                }
            );
    }
}
