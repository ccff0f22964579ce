/*
 * Supplies the shared lava mode with what a climb needs: its level rows, map name, spawn point,
 * lens and HUD. SetUpPanel stores the current row and hands it to the panel, while MapId and
 * LoseScreen look the row up again through lv. The rising lava finds this mode as ILavaClimbMode
 * and switches the HUD's warning through it.
 */
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Frontend.Results;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The Lava: climb to the goal ahead of the rising lava.</summary>
public sealed class LavaGameController : LavaModeController, ILavaClimbMode
{
    public RawLevelTheLava levelLavaData = null!;

    private static List<RawLevelTheLava> Rows => GameManager.Instance.rawLevelLavaData.rawLevelTheLavas;

    public override bool UsesWideView => true;

    /// <summary>A time-out, which no lava level declares yet, shows the row's game time.</summary>
    public override LoseScreen LoseScreen =>
        new(LoseRevive.None, ShowsPlayerPicture: true, IsDeath: true, ExtraSeconds: Row.GameTime);

    protected override int LevelCount => Rows.Count;
    protected override int MapId => Row.MapId;
    protected override string MapPrefix => "LavaMap_";
    protected override Transform SpawnPoint => LavaMapController.Instance.posSpawnPlayer;

    /// <summary>
    /// lv must lie between 0 and LevelCount - 1, or the list throws.
    /// </summary>
    private RawLevelTheLava Row => Rows[lv];

    public void SetActiveWarning(bool isActive) => Ui.inGameLavaPanel.SetActiveWarning(isActive);

    public override void OnMapLoaded(SceneOperation? obj)
    {
        Log.Info("Load map complete!!!");
        base.OnMapLoaded(obj);
        // Comes after the base has handled the loaded map, so the loading background does not
        // start to go before that.
        StartSequence(gameController.IeHideLoadingBg());
    }

    protected override void SetUpPanel()
    {
        levelLavaData = Row;
        Ui.inGameLavaPanel.SetInfo(levelLavaData);
    }

    protected override void SetLens(CameraController rig) => rig.SetSizeCameraFreeLookLava();

    /// <summary>
    /// This only mutes the siren, whereas The Lava 2's OnHome hides its panel itself.
    /// </summary>
    protected override void ClosePanels() => Ui.inGameLavaPanel.OnHome();

    protected override void ResetMap()
    {
        if (LavaMapController.Instance.Exists())
            LavaMapController.Instance.OnReset();
    }
}
