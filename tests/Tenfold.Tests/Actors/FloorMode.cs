/*
 * Once its map is loaded, this mode creates its camera markers, places the player at the spawn
 * point and then starts the sequence that hides the loading screen. It serves as its own carry
 * zone, stacking items upward from PlayerFloor.ZoneAt.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Tests.Actors;

/// <summary>A mode of one flat map, with the height limits and the drop zone that the player reaches through its controller.</summary>
internal sealed class FloorMode : MiniGameParent, ICarryZone
{
    public Transform Up = null!;
    public Transform Down = null!;

    public List<ICarryItem> objectTargets { get; } = [];
    public Transform Holder => Transform;
    public override ICarryZone? CarryZone => this;
    protected override int LevelCount => 1;
    protected override string MapName => "Floor";

    public float GetHeight() => 0.5f;

    /// <summary>
    /// Index 0 lies at the zone's own point; index 2 with height 0.5 lies 1 unit above it.
    /// </summary>
    public Vector3 GetPositonInZone(int index, float height) => PlayerFloor.ZoneAt + Vector3.UnitY * (height * index);

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        // Existing markers are kept if the map loads again, so no second pair of children is
        // added.
        cameraPoint ??= new CameraPoint(Marker("Up", 6f), Marker("Down", 0.5f));
        PlacePlayer(PlayerFloor.Spawn).SetObjectActive(true);
        StartSequence(gameController.IeHideLoadingBg());
    }

    protected override void ClosePanels() { }

    private Transform Marker(string name, float height) => SceneObject.AddChild(name, Vector3.UnitY * height).Transform;
}
