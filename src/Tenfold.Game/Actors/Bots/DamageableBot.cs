/*
 * Lowers the bot's Hp by each blow and calls Die when none is left.
 */
namespace Tenfold.Game.Actors.Bots;

/// <summary>Takes a bot's hits on its whole hit points.</summary>
public sealed class DamageableBot : Component, IDamageable
{
    public Bot bot = null!;

    public void Init(Bot owner) => bot = owner;

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        if (bot.Hp <= 0)
            return;
        if (damage > bot.Hp)
        {
            bot.Hp = 0;
        }
        else
        {
            // The cast drops fractions: 3 Hp less 0.5 leaves 2, and 1 less 0.5 leaves 0, which
            // kills.
            bot.Hp = (int)MathF.Max(bot.Hp - damage, 0f);
            bot.ShowHit();
        }
        if (bot.Hp <= 0)
            bot.Die();
    }

    public void TakeDamage() => bot.Die();
}
