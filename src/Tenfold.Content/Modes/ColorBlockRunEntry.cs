using Tenfold.Content.Data;
using Tenfold.Content.Maps.ColorBlockRun;
using Tenfold.Content.Screens.ColorBlocks;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Templates.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;

namespace Tenfold.Content.Modes;

public sealed class ColorBlockRunEntry : ModeEntry
{
    private const string LevelFile = "color-block-run-levels";

    public override GameType Type => GameType.ColorBlockRun;
    public override Sprite TilePicture => TilePictures.For(Type);

    public override MiniGameParent Install(ModeSetup setup)
    {
        var rows = DataFile.Rows<ColorBlockLevelInfo>(LevelFile);
        for (var i = 0; i < rows.Count; i++)
        {
            ColorLevelCheck.Grid(
                LevelFile,
                i + 1,
                rows[i].columList,
                ColorBlockRunMapControllerRefactor.CellRule,
                mustEndInBlock: true
            );
            ColorLevelCheck.Positive(LevelFile, i + 1, nameof(ColorBlockLevelInfo.TurnNumber), rows[i].TurnNumber);
            ColorLevelCheck.Positive(LevelFile, i + 1, nameof(ColorBlockLevelInfo.TimeTurn), rows[i].TimeTurn);
        }
        setup.Manager.colorBlockRunData.ColorBlockLevelInfos = rows;
        ColorPieces.Install(setup.Pool);
        setup.Map(ColorBlockRunController.MapScene, ColorRunMap.Build);
        setup.Ui.inGameColorBlockRunPanel = ColorHud.Build(
            setup.Ui,
            "InGameColorBlockRunPanel",
            new InGameColorBlockRunPanel()
        );
        return new ColorBlockRunController();
    }
}
