using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// What the two colour games' mode controllers share: one map scene for every row, the move-and-look input, a lose
/// screen with no revive, and a level that starts with the player placed, switched off, at the map's player point.
/// </summary>
public abstract class ColorModeController : MiniGameParent
{
    /// <summary>The top of both grids.</summary>
    private const float GridHeight = 4.6f;

    /// <summary>The orbit starts high enough to read the grid's colours, and never sinks below the blocks.</summary>
    private const float GridPitch = 30f;

    private const float LowestCamera = GridHeight + 2f;
    private const float HighestCamera = GridHeight + 16f;

    private static readonly LoseScreen ColorLose = new(
        Revive: LoseRevive.None,
        ShowsPlayerPicture: true,
        ReportsLevel: true
    );

    public override bool UsesWideView => true;

    protected override float StartPitch => GridPitch;

    public override LoseScreen LoseScreen => ColorLose;

    /// <summary>The map of the scene that has just come in.</summary>
    protected abstract Transform PlayerPoint { get; }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        OnReset();
        Log.Info("Load map complete!!!");
        StartPanel();
        cameraPoint ??= new CameraPoint(Marker("Camera top", HighestCamera), Marker("Camera bottom", LowestCamera));
        PlacePlayer(PlayerPoint.Position);
        TrackPlayLevel();
    }

    public override void OnReset() => ResetStage();

    /// <summary>The player goes back to its pool, to be taken afresh on the next visit.</summary>
    public override void OnHome()
    {
        base.OnHome();
        if (gameController._playerController is not { } player)
            return;
        GameManager.Instance.objectPool.DestroyPlayerRaibow(Profile.CharacterSpecialType, player.SceneObject);
        gameController._playerController = null;
    }

    private Transform Marker(string name, float height) => SceneObject.AddChild(name, Vector3.UnitY * height).Transform;

    /// <summary>Fills the mode's panel for the row, which starts its ready-and-go.</summary>
    protected abstract void StartPanel();
}
