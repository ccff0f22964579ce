using System.Globalization;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorDrop;

/// <summary>Color drop: stay on a block that holds, round after round, until the last one.</summary>
public sealed class ColorDropController : ColorModeController
{
    public const string MapScene = "ColorDrop";

    /// <summary>The row being played; the map and the panel read it.</summary>
    public ColorDropInfo levelData => Rows[lv];

    protected override int LevelCount => Rows.Count;
    protected override string MapName => MapScene;
    protected override Transform PlayerPoint => ColorDropMapController.Instance.posPlayer;

    private static List<ColorDropInfo> Rows => GameManager.Instance.colorDropData.colorDropLevelInfos;

    public void LoadLevelMapColorBlockRun() => LoadLevel();

    public void ColorDropLoadLevel() => LoadLevel();

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        Log.Info("Up load color block complete!!!");
    }

    public override void OnDeclined()
    {
        if (ColorDropMapController.Instance.Exists())
            ColorDropMapController.Instance.OnReset();
    }

    protected override void StartPanel() =>
        Ui.inGameColorDropPanel.SetInfo(
            levelData,
            "Round\n0/" + levelData.Round.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>The UI root's way home closes the panel.</summary>
    protected override void ClosePanels() { }
}
