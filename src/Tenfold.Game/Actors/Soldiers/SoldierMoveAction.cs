/*
 * Runs a soldier's Move state, where each check either picks a wander point, follows a target or
 * hands over to another state. In ToiletHideSeek2 Chase leads to Patrol, while Hunt, used by
 * PrismPal and RunAtk soldiers, goes straight to Attack.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Wanders between the map's monster way-points, or walks after a target.</summary>
public sealed class SoldierMoveAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    public Vector3 lastPos;

    public override void OnEnter()
    {
        base.OnEnter();
        Mover.LetMove(true);
        // Wander picks a point only while IsMoving is false, so clearing it lets the first check
        // choose a fresh one.
        Mover.IsMoving = false;
        lastPos = soldier.Transform.Position;
        soldier.StartSequence(TriggerMoveNextFrame());
    }

    protected override void OnIntervalUpdate()
    {
        // A soldier with MoveType.Idle in ToiletHideSeek matches no case, so its checks do nothing
        // here.
        switch (gameType)
        {
            case GameType.ToiletHideSeek2:
                Chase(
                    AiWorld.Map is { IsEndTime: true } ? LivingPlayer() : soldier.FindNearestTarget(Info.patrolRange)
                );
                break;
            case GameType.ToiletHideSeek when Info.moveType == MoveType.RunAtk:
                Hunt(soldier.FindNearestTarget(Info.attackRange));
                break;
            case GameType.ToiletHideSeek when Info.moveType == MoveType.Run:
                Wander();
                break;
            case GameType.PrismPal:
                Hunt(soldier.FindNearestTarget(Info.attackRange));
                break;
        }
    }

    private IEnumerator<Wait> TriggerMoveNextFrame()
    {
        yield return Wait.Frame;
        Mover.animator.SetTrigger(AnimatorParameters.MOVE);
    }

    private void Chase(IAttackTarget? target)
    {
        soldier.TargetEnemy = target;
        if (target is null)
            Wander();
        else if (soldier.IsWithin(target, Info.patrolRange))
            ChangeState(AiState.Patrol);
        else
            Mover.MoveTo(target.GetTransform().Position);
    }

    private void Hunt(IAttackTarget? found)
    {
        if (found is not null)
            soldier.TargetEnemy = found;
        if (soldier.TargetEnemy is { } target)
        {
            // The last target is followed even when the search no longer finds it, until
            // CheckCanFind fails; then the soldier wanders without leaving the state.
            if (soldier.CheckCanFind())
            {
                if (soldier.IsWithin(target, Info.attackRange))
                    ChangeState(AiState.Attack);
                else
                    Mover.MoveTo(target.GetTransform().Position);
                return;
            }
            soldier.TargetEnemy = null;
        }
        Wander();
    }
}
