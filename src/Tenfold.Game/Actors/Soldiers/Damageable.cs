using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Takes a monster's hits. Monsters die only by losing hit points: an outright kill does nothing.</summary>
public sealed class Damageable : Component, IDamageable
{
    private const float BloodScale = 2f;

    public Soldier soldier = null!;
    public Collider col = null!;
    public Body rigid = null!;

    /// <summary>The source of the last hit, if it named one.</summary>
    public IDamageDealer? damageDealer;

    public void Init(Soldier owner)
    {
        soldier = owner;
        col = SceneObject.FindInChildren<Collider>() ?? throw new ContentException($"'{SceneObject}' has no collider.");
        rigid = SceneObject.Get<Body>();
    }

    public void SetInfo()
    {
        col.Enabled = true;
        rigid.IsKinematic = false;
        rigid.UseGravity = true;
    }

    public void ResetInfo() => col.Enabled = true;

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        if (soldier.Info is not { hp: > 0f } info)
            return;
        this.damageDealer = damageDealer;
        if (damage > info.hp)
        {
            info.hp = 0f;
        }
        else
        {
            info.hp = MathF.Max(info.hp - damage, 0f);
            soldier.healthBar?.SceneObject.SetActive(true);
            soldier.healthBar?.SetHealth(info.hp);
        }
        ActorEffects.Play(EffectType.Blood, soldier.centerPos.Position, BloodScale);
        PlayTakeDamageEffect(damageDealer, damage);
        if (info.hp <= 0f)
            soldier.Die();
        else if (takeForce)
            soldier.Behaviour.AiBehaviour?.ChangeState(AiState.Impact);
    }

    public void TakeDamage() { }

    /// <summary>The red flash, for a hit that names its source.</summary>
    public void PlayTakeDamageEffect(IDamageDealer? damageDealer, float damage)
    {
        if (damageDealer is not null)
            soldier.Outfit.TakeDamageEffect();
    }
}
