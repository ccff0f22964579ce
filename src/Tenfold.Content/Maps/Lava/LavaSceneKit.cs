using Tarnwick.Engine.Navigation;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Templates.Lava;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Content.Maps.Lava;

/// <summary>The pieces that make a built layout a lava map: its ground for the bots, paths, bots and lava.</summary>
internal static class LavaSceneKit
{
    /// <summary>Far enough to reach under the islets and the skyline's feet.</summary>
    private const float LavaSize = 420f;
    private const float LavaDepth = 40f;
    private const int Looks = 5;

    private static readonly Mesh LavaSurface = MeshBuilder.Make(b =>
        b.Plane(default, new Vector2(LavaSize), Paint.Glowing(Palette.Orange, 0.9f))
    );

    public static void Walkable(SceneObject solids) => solids.Add<NavSurface>();

    /// <summary>The lava, with its surface at <paramref name="height"/>, tagged so that it kills what it takes.</summary>
    public static SceneObject Pool(SceneObject root, float height)
    {
        var lava = root.AddChild("Lava", Vector3.UnitY * height);
        lava.Tag = BuildConstants.Tags.Lava;
        lava.Layer = BuildConstants.Layers.Lava;
        lava.Add(new MeshRenderer(LavaSurface, Material.Lava));
        lava.Add(
            new BoxCollider
            {
                Size = new Vector3(LavaSize, LavaDepth, LavaSize),
                Center = -Vector3.UnitY * LavaDepth / 2f,
                IsTrigger = true,
            }
        );
        return lava;
    }

    /// <summary>
    /// One path point for each step of a route. A climb's foot gets its ladder, taken in the order in which the route
    /// climbs them; a ladder's first child marks its top.
    /// </summary>
    public static List<ItemPath> Path(
        SceneObject holder,
        IReadOnlyList<CourseStep> route,
        IEnumerable<SceneObject> ladders
    )
    {
        var ladder = ladders.GetEnumerator();
        var path = new List<ItemPath>();
        foreach (var step in route)
        {
            if (step.Move == CourseMove.Climb)
            {
                if (path.Count == 0 || !ladder.MoveNext())
                    throw new ContentException($"{holder}: a route climbs a ladder that it does not walk to.");
                path[^1].origin = ladder.Current.Transform;
            }
            var point = holder.AddChild($"Point {path.Count}", step.Point);
            path.Add(
                point.Add(
                    new ItemPath
                    {
                        itemPathType = step.Move == CourseMove.Jump ? ItemPathType.Jump : ItemPathType.Normal,
                    }
                )
            );
        }
        return path;
    }

    /// <summary>Lets climbers measure each ladder by its top.</summary>
    public static void Measure(IEnumerable<SceneObject> ladders)
    {
        foreach (var ladder in ladders)
            ladder.Add(new LadderPoint { ladderPoint = ladder.Transform.GetChild(0) });
    }

    public static List<PositionBotInMap> Places(SceneObject holder, IEnumerable<Vector3> positions) =>
        [.. positions.Select((position, i) => holder.AddChild($"Place {i}", position).Add<PositionBotInMap>())];

    /// <summary>A bot at each spawn, each in a look of its own, moving as <paramref name="kinds"/> says.</summary>
    public static List<BotLava> Bots(SceneObject root, Vector3[] spawns, IReadOnlyList<BotLavaType> kinds)
    {
        var holder = root.AddChild("Bots");
        return
        [
            .. kinds.Select(
                (kind, i) => LavaBotTemplates.Place((PlayerType)(i % Looks), kind, spawns[i], holder.Transform)
            ),
        ];
    }

    /// <summary>A day map is played by night under the night sky; a night map keeps its own.</summary>
    public static Sky NightOf(Sky sky) => sky.Stars > 0f ? sky : Skies.Night;
}
