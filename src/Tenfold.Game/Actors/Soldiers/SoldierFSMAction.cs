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

    protected void Wander()
    {
        if (!Mover.IsMoving && AiWorld.RandomMonsterPos() is { } point)
            Mover.MoveTo(point);
    }
}
