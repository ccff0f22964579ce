/*
 * Runs the yard as a mode with a single level. Once the map is loaded, OnMapLoaded sets the camera
 * points, places the player, gives him his buttons and only then lifts the loading cover.
 * PlayerShots waits for that cover to go before it takes hold of the player.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors.Player;

namespace Playtest.Shots;

/// <summary>The mode of the player's pictures: one meadow, the player placed as every mode places it, and a jump and an attack button.</summary>
internal sealed class PlayerYardMode : MiniGameParent
{
    public static readonly Vector3 Spawn = new(0f, 0f, -6f);

    protected override int LevelCount => 1;
    protected override string MapName => PlayerYard.MapName;

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        // Points that exist already are kept, so another load adds no second pair of markers.
        cameraPoint ??= new CameraPoint(Marker("Up", 5f), Marker("Down", 0.6f));
        var player = PlacePlayer(Spawn);
        player.SetObjectActive(true);
        AddButtons(player);
        StartSequence(gameController.IeHideLoadingBg());
    }

    /// <summary>
    /// Nothing to close, since the mode opens no panel and its buttons stand on a canvas of their
    /// own.
    /// </summary>
    protected override void ClosePanels() { }

    /// <summary>
    /// The buttons answer to Space and Control, the keys that PlayerShots presses, and call
    /// straight into the player given here. Another key here needs the same change there.
    /// </summary>
    private static void AddButtons(PlayerController player)
    {
        var hud = new SceneObject("Hud");
        hud.Add(new CanvasLayer { SortingOrder = 6 });
        Tenfold
            .Content.Screens.Kit.Ui.Button(
                hud,
                "Jump",
                "Jump",
                new Vector2(520f, -250f),
                new Vector2(150f, 90f),
                Style.Go,
                Key.Space
            )
            .Clicked += player.Jump;
        Tenfold
            .Content.Screens.Kit.Ui.Button(
                hud,
                "Attack",
                "Hit",
                new Vector2(360f, -270f),
                new Vector2(130f, 80f),
                Style.Stop,
                Key.Control
            )
            .Clicked += player.SetAttack;
    }

    /// <summary>
    /// A child of the mode's own object, so the height counts from that object and the marker moves
    /// with it.
    /// </summary>
    private Transform Marker(string name, float height) => SceneObject.AddChild(name, Vector3.UnitY * height).Transform;
}
