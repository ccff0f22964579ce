using Tenfold.Game.MiniGames.Survival.ColorBlockRun;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Playtest.Modes;

/// <summary>
/// Runs the track: each turn it heads for the goal if the clock allows, and otherwise for the furthest block of the
/// announced colour that it can reach in time, and waits there for the drop.
/// </summary>
public sealed class ColorBlockRunAutopilot : ColorPilot<ColorBlockRunMapControllerRefactor>
{
    private const float Margin = 1.2f;

    private BlockRoute? route;

    public override GameType Mode => GameType.ColorBlockRun;

    protected override ColorRoundPanel Panel => Driver.Ui.inGameColorBlockRunPanel;

    protected override void Survey() => route ??= new BlockRoute(Map.blockList, Map.vtPosStartBlock);

    protected override void Plan(Vector3 at)
    {
        var onGrid =
            route!.BlockAt(at) is { } here
            && at.Z > Map.vtPosStartBlock.Z - ColorGrid.Spacing / 2f
            && here.SceneObject.IsActive;
        var walks = route.Walks(at, offGridStart: !onGrid);
        var budget = (SecondsLeft - Margin) * PlanningSpeed;
        var lastCell = 0;
        foreach (var block in walks.Keys)
            lastCell = Math.Max(lastCell, route.CellOf(block.cachePosition).Cell);

        // The goal lies straight on from any block of the last cell row.
        var goal = Map.groundEnd.Position + Vector3.UnitZ * 7f;
        Block? best = null;
        var bestScore = float.MinValue;
        foreach (var (block, walk) in walks)
        {
            var cell = route.CellOf(block.cachePosition).Cell;
            if (cell == lastCell && walk.Distance + Vector3.Distance(block.cachePosition.Flat(), goal.Flat()) <= budget)
            {
                Follow([.. BlockRoute.PathTo(walks, block).Select(each => each.GetCenter), goal]);
                return;
            }
            if (block.IsDrop || walk.Distance > budget)
                continue;
            var score = cell * 100f - walk.Distance;
            if (score > bestScore)
                (best, bestScore) = (block, score);
        }
        if (best is not null)
            Follow(BlockRoute.PathTo(walks, best).Select(each => each.GetCenter));
        else
            Follow([]);
    }
}
