using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The down button of The Lava.</summary>
public sealed class MouseOverDownLava : MouseOverDown
{
    protected override LavaPlayer? Player => GameController.Instance.lavaGameController.lavaPlayerController;
}
