namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>The down button: while held, the winged player sinks to the ground.</summary>
public class MouseOverDown : MouseOverHold
{
    protected override void Fly(LavaPlayer player) => player.OnDown();
}
