/*
 * Turns hits into lost health on the boss's controller, and sets its state to Die at 0 so that the
 * controller's own frame step carries out the death. Hits on a boss already at 0 are ignored.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>Takes a boss's hits. A boss cannot be killed outright, only worn down.</summary>
public sealed class BossToiletDamageable : Component, IDamageable
{
    private const float BloodScale = 4f;

    public BotToiletController soldier = null!;
    public IDamageDealer? damageDealer;

    public void Init(BotToiletController controller) => soldier = controller;

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        if (soldier.Hp <= 0)
            return;
        this.damageDealer = damageDealer;
        if (damage > soldier.Hp)
        {
            soldier.Hp = 0;
        }
        else
        {
            // The cast drops the fraction: 2.9 damage costs 2 and 0.5 costs nothing. The bar,
            // hidden at set-up, appears with the first hit that lands here.
            soldier.Hp = Math.Max(soldier.Hp - (int)damage, 0);
            if (soldier.healthBar is { } bar)
            {
                bar.SceneObject.SetActive(true);
                bar.SetHealth(soldier.Hp);
            }
        }
        ActorEffects.Play(EffectType.Blood, soldier.centerPos.Position, BloodScale);
        if (soldier.Hp <= 0)
            soldier.toiletBossState = ToiletBossState.Die;
    }

    public void TakeDamage() { }
}
