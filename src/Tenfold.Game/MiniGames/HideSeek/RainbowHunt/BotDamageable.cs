/*
 * Turns a hit on a bot into lost Hp and a random hit effect, and calls the bot's OnDie when Hp
 * reaches 0.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>Where a hunt bot takes the monster's blow.</summary>
public sealed class BotDamageable : Component, IDamageable
{
    private const float HitEffectScale = 4.5f;

    [Wired]
    public BotRainbowHunt botHunt = null!;

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        // A fallen bot ignores later hits, so its death is not played twice.
        if (botHunt.Hp <= 0)
            return;

        // The cast drops the fraction: 0.9 damage takes nothing, 1.9 takes 1.
        botHunt.Hp = Math.Max(0, botHunt.Hp - (int)damage);
        var kind = (EffectType)Rng.Range((int)EffectPool.FirstHit, (int)EffectPool.LastHit + 1);
        ActorEffects.Play(kind, botHunt.center.Position, HitEffectScale);
        if (botHunt.Hp <= 0)
            botHunt.OnDie();
    }

    public void TakeDamage() => TakeDamage(botHunt.Hp, null, false);
}
