/*
 * Builds the state machine that drives one soldier, starting in Idle. The constructor gives each
 * state an action that holds the same soldier and this behaviour. The actions choose the next
 * state themselves, calling ChangeState from their checks, and hand the current victim from one
 * state to the next through the soldier's TargetEnemy, which they also clear when it is lost.
 */
namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster's mind for one level: stand, wander, patrol after a target, attack, be stunned or dance.</summary>
public sealed class SoldierAiBehaviour : AIBehaviour
{
    public readonly Soldier soldier;
    public readonly SoldierIdleAction idleAction;
    public readonly SoldierPatrolAction patrolAction;
    public readonly SoldierMoveAction moveAction;
    public readonly SoldierAttackAction attackAction;
    public readonly SoldierDancingAction dancingAction;
    public readonly SoldierImpactAction impactAction;

    public SoldierAiBehaviour(Soldier soldier)
        : base("Soldier FSM", AiState.Idle)
    {
        this.soldier = soldier;
        idleAction = new SoldierIdleAction(AddState(AiState.Idle), soldier, this);
        patrolAction = new SoldierPatrolAction(AddState(AiState.Patrol), soldier, this);
        moveAction = new SoldierMoveAction(AddState(AiState.Move), soldier, this);
        attackAction = new SoldierAttackAction(AddState(AiState.Attack), soldier, this);
        dancingAction = new SoldierDancingAction(AddState(AiState.Dancing), soldier, this);
        impactAction = new SoldierImpactAction(AddState(AiState.Impact), soldier, this);
        AddTransitions();
    }
}
