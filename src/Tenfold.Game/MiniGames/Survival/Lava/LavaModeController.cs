using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>
/// What the two lava modes share: the map of the row, the player made on the first map and kept until home, the
/// cameras, the start count-down, and the lava's own lose screen with no revive.
/// </summary>
public abstract class LavaModeController : MiniGameParent, ILavaMode
{
    /// <summary>None until the mode's first map is in; destroyed on the way home.</summary>
    public LavaPlayer? lavaPlayerController;

    public SceneObject? PlayerObject => lavaPlayerController?.SceneObject;

    public bool IsPlayerDead => lavaPlayerController is not { } player || player.IsDie();

    /// <summary>The player's death opens the lava's own lose screen, not the common one.</summary>
    public override bool LosesOnDeath => false;

    /// <summary>The number of the map scene of row <see cref="MiniGameParent.lv"/>.</summary>
    protected abstract int MapId { get; }
    protected abstract string MapPrefix { get; }

    /// <summary>Where the loaded map puts the player.</summary>
    protected abstract Transform SpawnPoint { get; }

    protected override string MapName => MapPrefix + MapId;

    /// <summary>The loader sequence. Start it through <see cref="TheLavaLoadLevel"/>, which marks the map as changing.</summary>
    public IEnumerator<Wait> LoadLevelLavaGame() => LoadLevelMap();

    /// <summary>Loads the row in turn: from the menu and for the lose panel's retry.</summary>
    public void TheLavaLoadLevel() => LoadLevel();

    public void StartCountDown(Action start) => Ui.countDownStartPanel.SetInfo(start);

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        Log.Info("Up load map lava complete!!!");
    }

    public override void OnMapLoaded(SceneOperation? obj)
    {
        base.OnMapLoaded(obj);
        SetUpPanel();
        var spawn = SpawnPoint.Position;
        if (lavaPlayerController is null)
        {
            Log.Info($"CharacterSpecialType:{Profile.CharacterSpecialType}");
            lavaPlayerController = GameManager.Instance.objectPool.InstantiatePlayerLava(
                Profile.CharacterSpecialType,
                spawn
            );
        }

        // The map switches the player on once it has set itself up.
        lavaPlayerController.SetObjectActive(false);
        lavaPlayerController.SetInfo(spawn);
        SetLens(gameController._camController);
        AimCameras(lavaPlayerController);
        TrackPlayLevel();
    }

    public override void OnHome()
    {
        base.OnHome();
        if (lavaPlayerController is null)
            return;

        ObjectPool.DestroyPlayerLava(Profile.CharacterSpecialType, lavaPlayerController.SceneObject);
        lavaPlayerController = null;
    }

    /// <summary>The lose panel's decline: the map, if it is still there, stops what it runs.</summary>
    public override void OnDeclined() => ResetMap();

    /// <summary>Fills the mode's in-game panel with the row, and shows it.</summary>
    protected abstract void SetUpPanel();

    protected abstract void SetLens(CameraController rig);

    protected abstract void ResetMap();
}
