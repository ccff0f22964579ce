using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>
/// Turns the events of a monster's attack clip into its blow: "Atk" kills outright, "TakeDamage" hurts by the
/// monster's damage. Which one a clip raises is up to the monster.
/// </summary>
public sealed class SoldierAnimation : Component, IAnimationListener
{
    public Soldier soldier = null!;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "Atk":
                soldier.StrikeTarget();
                break;
            case "TakeDamage":
                Hurt();
                break;
            case "AtkComplete":
                soldier.ActionControl.IsAttack = false;
                break;
        }
    }

    private void Hurt()
    {
        if (AiWorld.IsInGame && soldier.TargetEnemy is { } target)
            target.GetDamageable().TakeDamage(soldier.Info!.damage, null, false);
    }
}
