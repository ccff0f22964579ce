namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>The up button: while held, the winged player rises.</summary>
public class MouseOverUp : MouseOverHold
{
    protected override void Fly(LavaPlayer player) => player.OnUp();
}
