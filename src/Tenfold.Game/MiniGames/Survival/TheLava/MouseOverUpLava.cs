using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The up button of The Lava.</summary>
public sealed class MouseOverUpLava : MouseOverUp
{
    protected override LavaPlayer? Player => GameController.Instance.lavaGameController.lavaPlayerController;
}
