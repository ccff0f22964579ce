namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>Hears the racer's clip events; the idle clip's start needs nothing.</summary>
public sealed class BotAvalancheAnimation : Component, IAnimationListener
{
    public void OnAnimationEvent(string name) { }
}
