namespace Tenfold.Game.Actors;

/// <summary>The part of an actor that takes hits.</summary>
public interface IDamageable
{
    void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce);

    /// <summary>Kills outright, whatever the hit points. Monsters ignore it.</summary>
    void TakeDamage();
}
