using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A state action of a monster's AI.</summary>
public abstract class SoldierFSMAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : IntervalCheckFSMAction(owner)
{
    protected readonly Soldier soldier = soldier;
    protected readonly SoldierAiBehaviour aiBehaviour = aiBehaviour;

    public GameType gameType;

    protected SoldierAction Mover => soldier.ActionControl;
    protected SoldierUnitData Info => soldier.Info!;

    public override void OnEnter()
    {
        base.OnEnter();
        gameType = AiWorld.GameType;
    }

    /// <summary>The player, while the map says that its monsters hunt the player alone and the player lives.</summary>
    protected static IAttackTarget? LivingPlayer() =>
        AiWorld.Map?.Player is { } player && !player.IsDie() ? player : null;

    protected void ChangeState(AiState state) => aiBehaviour.ChangeState(state);

    /// <summary>
    /// Takes up a newly found target, or keeps the last one; without one that is still fair game, it goes back to moving.
    /// </summary>
    protected IAttackTarget? HeldTarget(IAttackTarget? found)
    {
        if (found is not null)
            soldier.TargetEnemy = found;
        if (soldier.TargetEnemy is not { } target)
        {
            ChangeState(AiState.Move);
            return null;
        }
        if (!soldier.CheckCanFind())
        {
            soldier.TargetEnemy = null;
            ChangeState(AiState.Move);
            return null;
        }
        return target;
    }

    protected void Wander()
    {
        if (!Mover.IsMoving && AiWorld.RandomMonsterPos() is { } point)
            Mover.MoveTo(point);
    }
}
