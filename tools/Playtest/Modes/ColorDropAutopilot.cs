using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Playtest.Modes;

/// <summary>Each round it walks to the nearest block of the announced colour and stays on it through the drop.</summary>
public sealed class ColorDropAutopilot : ColorPilot<ColorDropMapController>
{
    public override GameType Mode => GameType.ColorDrop;

    protected override ColorRoundPanel Panel => Driver.Ui.inGameColorDropPanel;

    protected override void Plan(Vector3 at)
    {
        var route = new BlockRoute(Map.blockList, Map.posStartBlock.Position);
        var walks = route.Walks(at, offGridStart: false);
        Block? best = null;
        foreach (var (block, walk) in walks)
        {
            if (!block.IsDrop && (best is null || walk.Distance < walks[best].Distance))
                best = block;
        }
        Follow(best is null ? [] : BlockRoute.PathTo(walks, best).Select(each => each.GetCenter));
    }
}
