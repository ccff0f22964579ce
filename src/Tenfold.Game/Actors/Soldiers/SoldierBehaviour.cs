/*
 * Supplies the AI for its soldier, which must be set before CreateAi runs.
 */
namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Holds a monster's AI.</summary>
public sealed class SoldierBehaviour : AiHolder
{
    public Soldier soldier = null!;

    protected override AIBehaviour CreateAi() => new SoldierAiBehaviour(soldier);
}
