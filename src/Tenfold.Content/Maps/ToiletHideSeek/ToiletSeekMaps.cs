/*
 * Turns a map number into a playable scene for the timed toilet hunt. Build takes one row of a
 * private table, lets ToiletArena make the ground, walls, monsters, bots and way-points from its
 * drawing, adds the road's dashes and the props, and hands the results to the map's controller.
 * The table is only data, and nothing is built until Build or one of the actions in All is called.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;
using static Tenfold.Game.Shell.Kinds.MonsterType;

namespace Tenfold.Content.Maps.ToiletHideSeek;

/// <summary>The six maps of the toilet hunt on the clock: a street, a school, a mall, a park, a car park and a plaza.</summary>
public static class ToiletSeekMaps
{
    /// <summary>
    /// Each drawing needs a P and at least one o, or ToiletArena throws for want of a way-point.
    /// Its first row sets the width and its last row is swapped for a low wall, so nothing but wall
    /// belongs there. Monsters take their kinds in turn: the first map has four M and two kinds,
    /// which gives two of each. A prop's letter counts for its own map only, so c is a red car in
    /// the first map and a blue one in the fifth, and it must not clash with P, M, B, o or the lane
    /// mark.
    /// </summary>
    private static readonly (
        MapTheme Theme,
        MonsterType[] Kinds,
        int Level,
        string Plan,
        (char, Prop)[] Props
    )[] Maps =
    [
        (
            Themes.NightTown,
            [NormalToilet, PisoirToilet],
            1,
            """
            ##################
            #..o...*....o..c.#
            #.MM..........M..#
            #,,,,,,,,,,,,,,,,#
            #-,o,-,-,-,-,-o,-#
            #,,,,,,,,,,,,,,,,#
            #..c.....l....M..#
            #..o..*.....*..o.#
            #......BBB.......#
            #.......P........#
            ##################
            """,
            [('c', TownProps.RedCar), ('l', TownProps.StreetLamp)]
        ),
        (
            Themes.School,
            [NormalToilet, MiddleToilet, CamoToilet],
            1,
            """
            ##################
            #.o..d..#..o..d..#
            #..M....#...M....#
            #.d..d..=..d...o.#
            #####.######.#####
            #,,,,,,,,,,,,,,,,#
            #,o,,,,,,,,,,,,o,#
            #####.######.#####
            #..M.k..#..k..M..#
            #.o.....#......o.#
            #......BBPBB.....#
            ##################
            """,
            [('d', IndoorProps.Desk), ('k', IndoorProps.Bookshelf)]
        ),
        (
            Themes.Mall,
            [MiddleToilet, PoliceToilet, DjToilet],
            2,
            """
            ##################
            #.o.s..o...s..o..#
            #..M.........M...#
            #.s..######..s...#
            #....#vv.v#......#
            #.o..#....#...o..#
            #..M.##==##..M...#
            #................#
            #.s..o..BBB..s.o.#
            #.......P........#
            ##################
            """,
            [('s', IndoorProps.ShopShelf), ('v', IndoorProps.VendingMachine)]
        ),
        (
            Themes.NightForest,
            [CamoToilet, HydraToilet, SkyToilet],
            2,
            """
            ##################
            #o..*...M...*...o#
            #..*.........*...#
            #.M....,,,,....M.#
            #...*,,,f,,,*....#
            #.o..,,,,,,,...o.#
            #..*...,,,,...*..#
            #.M..........M...#
            #...o..BBBB...o..#
            #........P.......#
            ##################
            """,
            [('f', TownProps.Fountain)]
        ),
        (
            Themes.NightTown,
            [PoliceToilet, BigToilet, NormalToilet],
            3,
            """
            ##################
            #.c.c.c.o.c.c.c..#
            #..M.........M...#
            #,,,,,,,,,,,,,,,,#
            #.c.c.o.c.c.c.o..#
            #..M...=====..M..#
            #,,,,,,,,,,,,,,,,#
            #.o.c.c.c.c.c..o.#
            #...M...BBB...M..#
            #........P.......#
            ##################
            """,
            [('c', TownProps.BlueCar)]
        ),
        (
            Themes.Town,
            [BigToilet, HydraToilet, DjToilet, PoliceToilet],
            4,
            """
            ##################
            #o....M....M....o#
            #..t..........t..#
            #..M..#....#..M..#
            #.....#.f..#.....#
            #..o..#....#..o..#
            #.t...........t..#
            #..M....BB....M..#
            #o......BP......o#
            ##################
            """,
            [('t', TownProps.Stall), ('f', TownProps.Fountain)]
        ),
    ];

    /// <summary>A dash of the white line down the middle of a road.</summary>
    private const char LaneMark = '-';

    public static int Count => Maps.Length;

    /// <summary>
    /// Stands below Maps because static initialisers run from top to bottom and this one reads
    /// Maps.Length at once. Numbers start at one, so All[0] builds map 1.
    /// </summary>
    public static IReadOnlyList<Action> All { get; } =
    [.. Enumerable.Range(1, Maps.Length).Select(number => (Action)(() => Build(number)))];

    /// <summary>
    /// Takes a number from 1 to Count; anything else throws on the array lookup before an object is
    /// made.
    /// </summary>
    public static void Build(int number)
    {
        var (theme, kinds, level, plan, props) = Maps[number - 1];
        // The number becomes part of the root's name, and the name's length is added to the
        // builder's seed, so a longer or shorter prefix also changes whatever the builder draws
        // from that seed.
        var arena = new ToiletArena($"{ToiletSeekController.MapPrefix}{number}", theme, plan, kinds, level);
        // Only the first map's drawing has lane marks. A dash is 1.5 long in a cell of 2.5, so it
        // cannot join up with the next one. The dashes go down before Finish, which merges the
        // looks.
        foreach (var at in arena.Plan.All(LaneMark))
            arena.Builder.Rug(at, new Vector2(1.5f, 0.28f), Paint.Glowing(0xFFE9A0, 0.25f), level: 2);
        arena.Finish(props);
        arena.Root.Add<TubblerMapController>();
        // The controller comes last because it needs what the arena has made. Each parent and its
        // list belong together: the points in positionMonsterInMaps are children of
        // posEnemyParent, and those in positionBotInMaps are children of posBotarent.
        arena
            .Root.AddChild("Map")
            .Add(
                new ToiletSeekMapController
                {
                    posSpawnPlayer = arena.Spawn,
                    posEnemyParent = arena.MonsterPlaces,
                    posBotarent = arena.BotPlaces,
                    soliders = arena.Soldiers,
                    bots = arena.Bots,
                    positionMonsterInMaps = arena.MonsterPoints,
                    positionBotInMaps = arena.BotPoints,
                }
            );
    }
}
