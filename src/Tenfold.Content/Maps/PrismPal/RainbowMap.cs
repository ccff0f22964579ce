/*
 * Turns a design's text drawing into a playable scene, with symbols picking the cells for each
 * kind of object: Z the drop zone, P the spawn, o drawn items, T landmarks, M, F and B the actors,
 * R the rides and a dot the open floor. Build raises the walls first, then makes the controller,
 * which the private helpers fill with references as they place things. The zone's centre must be
 * known before the spawn, which faces it, and before the extra items, which keep away from it.
 * Landmarks and the shuffle of extra items draw from the same map.Dice, so changing the order of
 * those steps changes the map a seed gives.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Templates.Bots;
using Tenfold.Content.Templates.PrismPal;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Soldiers;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Maps.PrismPal;

/// <summary>Builds a rainbow map from its design, with its map controller wired to everything in it.</summary>
public static class RainbowMap
{
    public const float Cell = 2.2f;
    public const float FlyHeight = 5.5f;

    private const float WallHeight = 1.8f;
    private const float ZoneSize = 6.4f;
    /// <summary>
    /// The three slots across lie at -2, 0 and 2 from the centre, inside the zone's half width of
    /// 3.2.
    /// </summary>
    private const float SlotSpacing = 2f;
    private const float ArrowHeight = 4.5f;
    private const float FloorLift = 0.05f;
    private const int WayPointStep = 3;
    /// <summary>
    /// Kept from the drop zone's centre as well as from the spawn. The zone's corners lie about 4.5
    /// from its centre, so no extra item starts inside it.
    /// </summary>
    private const float ClearOfSpawn = 6f;

    // The player stands still through the count-down, where a flyer's dive would end the level at once: with flyers
    // about, no hunter's round passes right over the spawn.
    private const float SpawnRefuge = 6f;

    // Drawn at twice its size: the arrow's own object halves it.
    private static readonly Lazy<Mesh> GuideArrow = new(() =>
        MeshBuilder.Make(b =>
            b.Extrude(
                new(0, 0.08f, 3f),
                [
                    new(0f, 1.4f),
                    new(1.1f, 0f),
                    new(0.4f, 0f),
                    new(0.4f, -1.2f),
                    new(-0.4f, -1.2f),
                    new(-0.4f, 0f),
                    new(-1.1f, 0f),
                ],
                0.12f,
                Paint.Glowing(0xFFD23D, 0.6f),
                new(90, 0, 0)
            )
        )
    );

    /// <summary>Builds the map's objects in the scene being loaded.</summary>
    /// <param name="itemCount">Items to lay out: the drawn ones first, then more on open floor.</param>
    public static RaibowMapController Build(RainbowDesign design, int seed, ObjectTargetType kind, int itemCount)
    {
        var root = new SceneObject("RainbowMap");
        var map = new MapBuilder(root, design.Theme, seed);
        var plan = new FloorPlan($"Rainbow map {seed}", Drawing(design), Cell);
        plan.Build(map, WallHeight);
        // The dressing takes the seed and not map.Dice: it makes its own Random, so a change in
        // how often it draws leaves the landmarks and the item order below as they were.
        RainbowDressing.Dress(map, plan, WallHeight, seed);
        foreach (var landmark in plan.All('T'))
            map.Decorate(map.Pick(design.Theme.Tall), landmark, map.Dice.Range(0f, 360f), 1.2f);

        var controller = root.Add(
            new RaibowMapController
            {
                SkyType = design.Sky,
                sky = design.Theme.Sky,
                yPosDirection = FloorLift,
                mapGo = map.Solids,
            }
        );
        var zoneCentre = Middle(plan.All('Z'));
        BuildZone(map, controller, zoneCentre);
        controller.posSpawnPlayer = map.Marker("Spawn", plan.One('P'), YawTowards(plan.One('P'), zoneCentre));

        var items = root.AddChild("Items");
        controller.targetObject = items;
        foreach (var place in ItemPlaces(plan, map, zoneCentre, itemCount))
            controller.objectTargets.Add(
                ItemTemplates.Of(kind).Instantiate(place, Quaternion.Identity, items.Transform).Get<ObjectTarget>()
            );

        // A refuge of 0 turns the distance test off, since no distance is below it.
        PlaceWayPoints(plan, controller, root, design.Flyers > 0 ? SpawnRefuge : 0f);
        PlaceActors(design, plan, controller, root);
        foreach (var (ride, at) in design.Rides.Zip(plan.All('R')))
            Rides.Build(map, ride, at, 180f);

        var guide = root.AddChild("Guide");
        var arrow = guide.AddChild("Arrow");
        arrow.Add(new MeshRenderer(GuideArrow.Value, Material.Overlay));
        controller.directionSupport = guide.Add(new DirectionSupport { arrow = arrow });

        map.Solids.Add(new NavSurface());
        map.Surround();
        map.Finish();
        return controller;
    }

    private static void BuildZone(MapBuilder map, RaibowMapController controller, Vector3 centre)
    {
        map.Rug(centre, new Vector2(ZoneSize), Paint.Patterned(map.Theme.Accent, Pattern.Checker), 0f, 3);
        map.RoundRug(centre, ZoneSize * 0.3f, Paint.Glowing(0xFFFFFF, 0.2f), 4);
        // The trigger is 2 high and centred 1 above the floor, so it stands on the floor. The 1f
        // given to DropZoneGrid.Add below undoes that lift and must change with it; the arrow's
        // height counts from the raised point too.
        var zone = map.Trigger(
            "Drop zone",
            BuildConstants.Tags.TargetZone,
            centre + Vector3.UnitY,
            new(ZoneSize, 2f, ZoneSize)
        );
        controller.targetZone = zone;
        controller.gridController = DropZoneGrid.Add(zone, 1f, SlotSpacing, ArrowHeight);
    }

    private static IEnumerable<Vector3> ItemPlaces(FloorPlan plan, MapBuilder map, Vector3 zone, int count)
    {
        var drawn = plan.All('o');
        // ToList runs the shuffle at once, so it takes the same draws from map.Dice however many
        // items are wanted. When drawn and open cells together are fewer than the count, fewer
        // items are laid out.
        var more = plan.All('.')
            .Where(place =>
                Vector3.Distance(place, zone) > ClearOfSpawn && Vector3.Distance(place, plan.One('P')) > ClearOfSpawn
            )
            .OrderBy(_ => map.Dice.Next())
            .ToList();
        return drawn.Concat(more).Take(count);
    }

    private static void PlaceWayPoints(FloorPlan plan, RaibowMapController controller, SceneObject root, float refuge)
    {
        var floor = plan.All('.');
        var spawn = plan.One('P');
        controller.posBot = root.AddChild("Bot way-points");
        controller.posMoster = root.AddChild("Monster way-points");
        // Open cells are dealt out in threes by index: 0, 3, 6 become bot points, 1, 4, 7 monster
        // points, and 2, 5, 8 stay empty. The refuge thins out the monster points alone.
        for (var i = 0; i < floor.Count; i++)
        {
            if (i % WayPointStep == 0)
                controller.positionBotInMaps.Add(
                    controller.posBot.AddChild($"Bot point {i}", floor[i]).Add<PositionBotInMap>()
                );
            else if (i % WayPointStep == 1 && Vector3.Distance(floor[i], spawn) >= refuge)
                controller.positionMonsterInMaps.Add(
                    controller.posMoster.AddChild($"Monster point {i}", floor[i]).Add<PositionMonsterInMap>()
                );
        }
    }

    private static void PlaceActors(
        RainbowDesign design,
        FloorPlan plan,
        RaibowMapController controller,
        SceneObject root
    )
    {
        // Zip stops at the shorter list, so monsters without a cell, or cells without a monster,
        // are passed over.
        foreach (var (kind, at) in design.Monsters.Zip(plan.All('M')))
        {
            var soldier = SoldierTemplates.Of(kind).Instantiate(at, Quaternion.Identity, root.Transform).Get<Soldier>();
            soldier.monsterLevel = design.MonsterLevel;
            controller.soliders.Add(soldier);
        }
        foreach (var at in plan.All('F').Take(design.Flyers))
        {
            var flyer = MonsterTemplates.Flyer.Instantiate(
                at + Vector3.UnitY * FlyHeight,
                Quaternion.Identity,
                root.Transform
            );
            controller.monsterYellows.Add(flyer.Get<MonsterYellow>());
        }
        var cells = plan.All('B');
        // The index picks both the cell and the PlayerType, so each bot on the map has a different
        // one.
        for (var i = 0; i < Math.Min(design.Bots, cells.Count); i++)
        {
            var bot = BotTemplates
                .Of((PlayerType)i)
                .Instantiate(cells[i], Quaternion.Identity, root.Transform)
                .Get<Bot>();
            controller.bots.Add(bot);
        }
    }

    /// <summary>The drawing as the design asks: mirrored left to right, or turned to face the other way.</summary>
    private static string Drawing(RainbowDesign design)
    {
        // Trimming removes the indentation of the drawing, but also any blank cells at a row's
        // ends, so a row must start and end with a visible symbol to stay in line with the others.
        var rows = design.Plan.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (design.Mirrored)
            rows = [.. rows.Select(row => new string([.. row.Reverse()]))];
        // Reverses the order of the rows alone: AB over CD becomes CD over AB. With Mirrored as
        // well it becomes DC over BA, a half turn.
        if (design.Flipped)
            Array.Reverse(rows);
        return string.Join('\n', rows);
    }

    /// <summary>
    /// The mean of the cells' positions, so a block of zone cells gives its centre even when that
    /// falls between cells: x of 0 and 2.2 gives 1.1.
    /// </summary>
    private static Vector3 Middle(List<Vector3> cells) =>
        cells.Count > 0
            ? cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell) / cells.Count
            : throw new ContentException("A rainbow map's drawing has no drop zone.");

    private static float YawTowards(Vector3 from, Vector3 to) => (to - from).Yaw();
}
