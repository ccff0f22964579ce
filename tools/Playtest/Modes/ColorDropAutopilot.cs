using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Playtest.Modes;

/// <summary>Each round it walks to the nearest block of the announced colour and stays on it through the drop.</summary>
public sealed class ColorDropAutopilot : ColorPilot
{
    private int plannedFor = -1;

    public override GameType Mode => GameType.ColorDrop;

    protected override ColorRoundPanel Panel => Driver.Ui.inGameColorDropPanel;

    private static ColorDropMapController Map => ColorDropMapController.Instance;

    protected override void Play()
    {
        if (Player is not { } player || !Map.Exists() || Map.blockList.Count == 0)
            return;
        if (!IsRoundRunning)
        {
            Stand();
            plannedFor = -1;
            return;
        }
        if (plannedFor != Map.turn)
            Plan(player.Transform.Position);
        if (Walk())
            Stand();
    }

    private void Plan(Vector3 at)
    {
        plannedFor = Map.turn;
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
