/*
 * Runs The Lava 2 as a mode and stands between the floor lava and the HUD. Lava2 finds it as
 * IFloorLavaMode, and its calls for the notices, the hiding of the panel and the win pose go on to
 * the panel or the player controller.
 */
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava2;

/// <summary>The Lava 2: stay alive on high ground until the floor-lava time has run out.</summary>
public sealed class Lava2GameController : LavaModeController, IFloorLavaMode
{
    public RawLevelTheLava2 levelLavaData = null!;

    private static List<RawLevelTheLava2> Rows => GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s;

    /// <summary>
    /// Reads the stored row, not Row, so SetUpPanel must have run before Lava2 asks for it on its
    /// start.
    /// </summary>
    public int LavaLifeTime => levelLavaData.LavaLifeTime;

    protected override int LevelCount => Rows.Count;
    protected override int MapId => Row.MapId;
    protected override string MapPrefix => "LavaMap2_";
    protected override Transform SpawnPoint => Lava2MapController.Instance.posSpawnPlayer;

    private RawLevelTheLava2 Row => Rows[lv];
    private static InGameLava2Panel Panel => Ui.inGameLava2Panel;

    public void SetText1(int t) => Panel.SetText1(t);

    public void SetText2(int t) => Panel.SetText2(t);

    public void SetTextEmpty() => Panel.SetTextEmpty();

    public void HidePanel() => Panel.Hide();

    /// <summary>
    /// Without a player controller the pose is skipped and the caller goes on.
    /// </summary>
    public void SetWinLava() => lavaPlayerController?.SetWinLava();

    protected override void SetUpPanel()
    {
        levelLavaData = Row;
        Panel.SetInfo(levelLavaData);
    }

    protected override void SetLens(CameraController rig) => rig.SetSizeCameraFreeLookNormal();

    protected override void ClosePanels() => Panel.OnHome();

    protected override void ResetMap()
    {
        // With no map present there is nothing to reset.
        if (Lava2MapController.Instance.Exists())
            Lava2MapController.Instance.OnReset();
    }
}
