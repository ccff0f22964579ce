/*
 * Fits the color block run mode to the shared ColorEntry base by naming its level file, reading
 * cells and counts from a level row, and wiring up the mode in Install.
 */
using Tenfold.Content.Maps.ColorBlockRun;
using Tenfold.Content.Screens.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Modes;

public sealed class ColorBlockRunEntry : ColorEntry<ColorBlockLevelInfo>
{
    public override GameType Type => GameType.ColorBlockRun;

    protected override string LevelFile => "color-block-run-levels";
    protected override bool MustEndInBlock => true;

    /// <summary>
    /// Defers to the map controller's own rule, so a change there also changes how codes are read
    /// here.
    /// </summary>
    protected override CellPlan CellRule(int code) => ColorBlockRunMapControllerRefactor.CellRule(code);

    protected override List<ColumInfo> Grid(ColorBlockLevelInfo row) => row.columList;

    protected override (string Field, int Value)[] Counts(ColorBlockLevelInfo row) =>
        [(nameof(row.TurnNumber), row.TurnNumber), (nameof(row.TimeTurn), row.TimeTurn)];

    /// <summary>
    /// Hands over the level rows, map builder and panel before returning the new controller, which
    /// isn't started here.
    /// </summary>
    protected override MiniGameParent Install(ModeSetup setup, List<ColorBlockLevelInfo> rows)
    {
        setup.Manager.colorBlockRunData.ColorBlockLevelInfos = rows;
        setup.Map(ColorBlockRunController.MapScene, ColorRunMap.Build);
        setup.Ui.inGameColorBlockRunPanel = ColorHud.Build(
            setup.Ui,
            "InGameColorBlockRunPanel",
            new InGameColorBlockRunPanel()
        );
        return new ColorBlockRunController();
    }
}
