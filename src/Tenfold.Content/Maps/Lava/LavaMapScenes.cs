/*
 * Turns the layouts from LavaCourses and LavaArenas into complete scenes. Each scene gets a root
 * named by prefix and number, the built layout, a controller holding spawns, bots, paths and
 * skies, and a pool of lava. Climbs and Arenas list one action for each layout, and nothing is
 * built until an action is invoked. BuildClimb has a single route, while BuildArena sorts several
 * routes into two tables and picks the bots' kinds to suit them.
 */
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;
using static Tenfold.Game.MiniGames.Survival.Lava.BotLavaType;
using RisingLava = Tenfold.Game.MiniGames.Survival.TheLava.Lava;

namespace Tenfold.Content.Maps.Lava;

/// <summary>
/// The map scenes of both lava games, ready to register: the climbs as "LavaMap_1" on and the arenas as
/// "LavaMap2_1" on, each a built layout with its controller, markers, lava and bots.
/// </summary>
public static class LavaMapScenes
{
    public const string ClimbPrefix = "LavaMap_";
    public const string ArenaPrefix = "LavaMap2_";

    /// <summary>Just under an arena's floor, flooding everything round it.</summary>
    private const float FloorLavaStart = -0.7f;

    /// <summary>Over the floor and the low steps, and well under every climb's safe top.</summary>
    private const float FloorLavaEnd = 2.4f;

    /// <summary>Four climbers and one who dawdles on the start.</summary>
    private static readonly BotLavaType[] Climbers = [PathWin, PathWin, PathWin, PathWin, Normal];

    private static readonly Vector3[] StartPlaces = [new(-4, 0, -4), new(4, 0, -4), new(-4, 0, 4), new(4, 0, 4)];

    public static IReadOnlyList<Action> Climbs { get; } =
    [.. Enumerable.Range(1, LavaCourses.Count).Select(number => (Action)(() => BuildClimb(number)))];

    public static IReadOnlyList<Action> Arenas { get; } =
    [.. Enumerable.Range(1, LavaArenas.Count).Select(number => (Action)(() => BuildArena(number)))];

    public static void BuildClimb(int number)
    {
        var root = new SceneObject($"{ClimbPrefix}{number}");
        var course = LavaCourses.Build(number, root);
        LavaSceneKit.Walkable(course.Solids);
        LavaSceneKit.Measure(course.Ladders);

        var paths = root.AddChild("Paths");
        var places = root.AddChild("Bot places");
        // The one route goes under key 0 of the dictionary that the controller already holds,
        // whereas BuildArena puts its own dictionaries in place.
        root.AddChild("Map")
            .Add(
                new LavaMapController
                {
                    posSpawnPlayer = root.AddChild("Player spawn", course.PlayerSpawn).Transform,
                    posBot = places,
                    positionBotInMaps = LavaSceneKit.Places(places, StartPlaces),
                    bots = LavaSceneKit.Bots(root, course.BotSpawns, Climbers),
                    pathsDict = { [0] = LavaSceneKit.Path(paths, course.Route, course.Ladders) },
                    pathParent = [paths.Add<PathParent>()],
                    daySky = course.Sky,
                    nightSky = LavaSceneKit.NightOf(course.Sky),
                }
            );

        var lava = LavaSceneKit.Pool(root, course.LavaStart);
        lava.Add(new RisingLava { followPlayer = lava.AddChild("Under the player") });
    }

    public static void BuildArena(int number)
    {
        var root = new SceneObject($"{ArenaPrefix}{number}");
        var arena = LavaArenas.Build(number, root);
        LavaSceneKit.Walkable(arena.Solids);
        LavaSceneKit.Measure(arena.Ladders);

        var holder = root.AddChild("Paths");
        // One enumerator serves the whole loop, and each route takes its ladders from where the
        // last one stopped. This works only because Build lists routes and ladders in the same
        // trail order.
        var ladders = arena.Ladders.GetEnumerator();
        var (climbs, walks) = (new Dictionary<int, List<ItemPath>>(), new Dictionary<int, List<ItemPath>>());
        var kinds = new List<BotLavaType>();
        foreach (var route in arena.Routes)
        {
            var climbsLadder = route.Any(step => step.Move == CourseMove.Climb);
            var table = climbsLadder ? climbs : walks;
            // Each table counts its own keys from 0: if only the second of three routes has a
            // ladder, it is climbs 0 and the others are walks 0 and 1.
            table[table.Count] = LavaSceneKit.Path(holder, route, Ladders(ladders, route));
            kinds.Add(climbsLadder ? PathWin : PathJump);
        }
        // Places left after one bot for each route are filled in turn with Normal and a repeat of
        // an earlier kind. With three routes and five places, the fourth repeats kinds[0] and the
        // fifth is Normal; with four routes the fifth is Normal.
        while (kinds.Count < arena.BotSpawns.Length)
            kinds.Add(kinds.Count % 2 == 0 ? Normal : kinds[kinds.Count - arena.Routes.Count]);

        var floor = Enumerable.Range(0, 6).Select(i => Vectors.FromYaw(i * 60f + 30f) * 3.5f);
        root.AddChild("Map")
            .Add(
                new Lava2MapController
                {
                    posSpawnPlayer = root.AddChild("Player spawn", arena.PlayerSpawn).Transform,
                    positionBotInMaps = LavaSceneKit.Places(root.AddChild("Bot places"), floor),
                    bots = LavaSceneKit.Bots(root, arena.BotSpawns, kinds),
                    pathsDict = climbs,
                    pathsJumpDict = walks,
                    pathParent = [holder.Add<PathParent>()],
                    daySky = arena.Sky,
                    nightSky = LavaSceneKit.NightOf(arena.Sky),
                }
            );

        var lava = LavaSceneKit.Pool(root, FloorLavaStart);
        // The marker stands 1.9 below LavaArenas.LowestSafeTop. Raising the end height narrows
        // that gap, so change the two together.
        lava.Add(new Lava2 { targetMove = root.AddChild("Lava top", Vector3.UnitY * FloorLavaEnd).Transform });
    }

    /// <summary>The ladders that one route climbs, which come next in the arena's list.</summary>
    private static List<SceneObject> Ladders(IEnumerator<SceneObject> all, IReadOnlyList<CourseStep> route)
    {
        var taken = new List<SceneObject>();
        foreach (var _ in route.Where(step => step.Move == CourseMove.Climb))
        {
            // A route without ladders leaves the enumerator where it is. If the list runs out, the
            // route simply gets fewer ladders and nothing is thrown.
            if (all.MoveNext())
                taken.Add(all.Current);
        }
        return taken;
    }
}
