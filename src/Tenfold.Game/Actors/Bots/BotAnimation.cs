using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Bots;

/// <summary>Turns the events of a bot's attack clip into its blow and its readiness for the next.</summary>
public sealed class BotAnimation : Component, IAnimationListener
{
    private const float Blow = 1f;

    public Bot bot = null!;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "TakeDamageAttack" when AiWorld.IsInGame:
                bot.TargetEnemy?.GetDamageable().TakeDamage(Blow, null, false);
                break;
            case "AttackComplete":
                bot.CanAttack = true;
                break;
        }
    }
}
