namespace Tenfold.Game.Actors;

/// <summary>The source of a hit. A monster flashes red only for hits that name one; the game's own hits name none.</summary>
public interface IDamageDealer
{
    void CauseDamage();

    void SpawnProjectile();

    IAttackTarget? GetTarget();

    float GetAoeRange();

    float GetAttackRange();

    Transform GetTransform();
}
