/*
 * Turns a floor plan written as text into a playable hunt scene. Build raises the floor from the
 * plan, lays a decorated drop zone at its Z, closes the map in, and then adds the walking surface
 * and the controller. The letters tie the two halves together: the same constants that mark places
 * in the plan are used to look up the markers that the controller receives.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Maps.PrismPal;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Content.Maps.RainbowHunt;

/// <summary>
/// One hunt map, drawn as a floor plan: <c>P</c> the monster's spawn, <c>b</c> a bot marker, <c>x</c> a box marker,
/// <c>Z</c> the middle of the drop zone and <c>T</c> a landmark. Anything else is the floor plan's own.
/// </summary>
public sealed record HuntMap(string Name, MapTheme Theme, string Plan, int Seed)
{
    public const char Spawn = 'P',
        BotMarker = 'b',
        BoxMarker = 'x',
        Zone = 'Z',
        Landmark = 'T';

    private const float ZoneSize = 3.4f;
    private const float ZoneRadius = 2.2f;
    private const float LandmarkScale = 1.3f;
    private const float SlotSpacing = 0.9f;
    private const float ArrowHeight = 3.5f;

    /// <summary>
    /// Makes a new FloorPlan at each read, so Build keeps one in a local.
    /// </summary>
    public FloorPlan Floor => new(Name, Plan);

    public void Build()
    {
        var root = new SceneObject(Name);
        var map = new MapBuilder(root, Theme, Seed);
        var floor = Floor;
        floor.Build(map);
        floor.Furnish(map, Landmark, map.Pick(Theme.Tall), LandmarkScale);

        var zoneAt = floor.One(Zone);
        map.RoundRug(zoneAt, ZoneRadius, Paint.Glowing(Theme.Accent.Color, 0.15f));
        // Radius 2.2 - 0.35 = 1.85, which leaves a glowing ring 0.35 wide round the trim.
        map.RoundRug(zoneAt, ZoneRadius - 0.35f, Theme.Trim, level: 3);
        // Each balloon stands 2.2 + 0.3 = 2.5 out on both axes, clear of the trigger, which
        // reaches 3.4 / 2 = 1.7.
        foreach (var corner in (ReadOnlySpan<(float X, float Z)>)[(1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f)])
            map.Decorate(
                FunProps.Balloons,
                zoneAt + new Vector3(corner.X, 0f, corner.Z) * (ZoneRadius + 0.3f),
                0f,
                0.6f
            );
        var zone = map.Trigger("DropZone", BuildConstants.Tags.TargetZone, zoneAt, new Vector3(ZoneSize, 2f, ZoneSize));
        var grid = DropZoneGrid.Add(zone, 0f, SlotSpacing, ArrowHeight);

        map.Surround();
        map.Finish();
        map.Solids.Add<NavSurface>();

        root.Add(
            new RainbowHuntMapController
            {
                gridController = grid,
                posSpawnPlayer = map.Marker("PlayerSpawn", floor.One(Spawn)),
                posSpawnBots = map.Markers("BotMarker", floor.All(BotMarker)),
                posObjectTargets = map.Markers("BoxMarker", floor.All(BoxMarker)),
            }
        );
    }
}
