/*
 * Feeds the colour-drop rules into the installer that ColorEntry seals: the base reads the rows of
 * LevelFile, checks each row's grid and counts through the overrides here, sets up the shared
 * pieces, then passes the rows to this Install.
 */
using Tenfold.Content.Maps.ColorDrop;
using Tenfold.Content.Screens.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Content.Modes;

public sealed class ColorDropEntry : ColorEntry<ColorDropInfo>
{
    public override GameType Type => GameType.ColorDrop;

    protected override string LevelFile => "color-drop-levels";
    protected override bool MustEndInBlock => false;

    protected override CellPlan CellRule(int code) => ColorDropMapController.CellRule(code);

    protected override List<ColumInfo> Grid(ColorDropInfo row) => row.columList;

    /// <summary>
    /// A row 3 with TimeRound 0 stops the install with "color-drop-levels, row 3: TimeRound must be
    /// above 0, not 0."
    /// </summary>
    protected override (string Field, int Value)[] Counts(ColorDropInfo row) =>
        [(nameof(row.Round), row.Round), (nameof(row.TimeRound), row.TimeRound)];

    protected override MiniGameParent Install(ModeSetup setup, List<ColorDropInfo> rows)
    {
        setup.Manager.colorDropData.colorDropLevelInfos = rows;
        setup.Map(ColorDropController.MapScene, ColorDropMap.Build);
        setup.Ui.inGameColorDropPanel = ColorHud.Build(setup.Ui, "InGameColorDropPanel", new InGameColorDropPanel());
        return new ColorDropController();
    }
}
