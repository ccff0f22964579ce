using System.Globalization;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Game.MiniGames.Survival.ColorBlockRun;

/// <summary>The color block run: cross a track of coloured blocks to the finish before the last round runs out.</summary>
public sealed class ColorBlockRunController : ColorModeController
{
    public const string MapScene = "ColorBlockRun";

    /// <summary>The row being played; the map reads it when its scene starts.</summary>
    public ColorBlockLevelInfo levelData => Rows[lv];

    protected override int LevelCount => Rows.Count;
    protected override string MapName => MapScene;
    protected override Transform PlayerPoint => ColorBlockRunMapControllerRefactor.Instance.posPlayer;

    private static List<ColorBlockLevelInfo> Rows => GameManager.Instance.colorBlockRunData.ColorBlockLevelInfos;

    public void ColorBlockRunLoadLevel() => LoadLevel();

    public override void OnMapUnloaded(SceneOperation? obj)
    {
        base.OnMapUnloaded(obj);
        Log.Info("Up load rainbow map complete!!!");
    }

    /// <summary>The decline goes home; the map, if it is still there, forgets its turn.</summary>
    public override void OnDeclined()
    {
        if (ColorBlockRunMapControllerRefactor.Instance.Exists())
            ColorBlockRunMapControllerRefactor.Instance.OnReset();
    }

    protected override void StartPanel() =>
        Ui.inGameColorBlockRunPanel.SetInfo(
            levelData,
            "Turn\n0/" + levelData.TurnNumber.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>The UI root's way home closes the panel.</summary>
    protected override void ClosePanels() { }
}
