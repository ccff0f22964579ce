using Tenfold.Content.Data;
using Tenfold.Content.Maps.ColorDrop;
using Tenfold.Content.Screens.ColorBlocks;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Templates.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Content.Modes;

public sealed class ColorDropEntry : ModeEntry
{
    private const string LevelFile = "color-drop-levels";

    public override GameType Type => GameType.ColorDrop;
    public override Sprite TilePicture => TilePictures.For(Type);

    public override MiniGameParent Install(ModeSetup setup)
    {
        var rows = DataFile.Rows<ColorDropInfo>(LevelFile);
        for (var i = 0; i < rows.Count; i++)
        {
            ColorLevelCheck.Grid(
                LevelFile,
                i + 1,
                rows[i].columList,
                ColorDropMapController.CellRule,
                mustEndInBlock: false
            );
            ColorLevelCheck.Positive(LevelFile, i + 1, nameof(ColorDropInfo.Round), rows[i].Round);
            ColorLevelCheck.Positive(LevelFile, i + 1, nameof(ColorDropInfo.TimeRound), rows[i].TimeRound);
        }
        setup.Manager.colorDropData.colorDropLevelInfos = rows;
        ColorPieces.Install(setup.Pool);
        setup.Map(ColorDropController.MapScene, ColorDropMap.Build);
        setup.Ui.inGameColorDropPanel = ColorHud.Build(setup.Ui, "InGameColorDropPanel", new InGameColorDropPanel());
        return new ColorDropController();
    }
}
