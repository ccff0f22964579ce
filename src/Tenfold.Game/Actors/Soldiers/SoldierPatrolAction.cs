/*
 * Runs a soldier's Patrol state, with patrol speed set on entry and normal speed restored on exit.
 * Close serves ToiletHideSeek2 and drops a target as soon as it is not found; Chase serves the
 * other modes, keeps the last target through HeldTarget and limits the pursuit by patrolTimer.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Chases a target at patrol speed, and gives up after a while.</summary>
public sealed class SoldierPatrolAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    private const int PatrolCycle = 60;

    /// <summary>Grows by a fixed tick at each check of a chase, and lasts across visits.</summary>
    public float patrolTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        Mover.LetMove(true);
        Mover.SetSpeedPatrol();
    }

    public override void OnExit() => Mover.SetSpeedNormal();

    protected override void OnIntervalUpdate()
    {
        if (!AiWorld.IsInGame)
            return;
        if (gameType == GameType.ToiletHideSeek2)
            Close(AiWorld.Map is { IsEndTime: true } ? LivingPlayer() : soldier.FindNearestTarget(Info.patrolRange));
        else
            Chase(soldier.FindNearestTarget(Info.attackRange));
    }

    private void Close(IAttackTarget? target)
    {
        soldier.TargetEnemy = target;
        if (target is null)
            ChangeState(AiState.Move);
        else if (soldier.IsWithin(target, Info.attackRange))
            ChangeState(AiState.Attack);
        else
            Mover.MoveTo(target.GetTransform().Position);
    }

    private void Chase(IAttackTarget? found)
    {
        if (HeldTarget(found) is not { } target)
            return;
        if (soldier.IsWithin(target, Info.attackRange))
        {
            ChangeState(AiState.Attack);
            return;
        }

        Mover.MoveTo(target.GetTransform().Position);
        patrolTimer += ClockTick;
        // With a patrolTime of 5 the chase goes on while the whole part of the timer is 0 to 4 and
        // ends when it reaches 5. The remainder never exceeds 59, so a patrolTime above 59 never
        // ends the chase.
        if (Info.patrolTime > (int)patrolTimer % PatrolCycle)
            return;
        ChangeState(AiState.Move);
        patrolTimer = 0f;
    }
}
