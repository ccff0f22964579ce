using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Stands until a target comes near or, in the rainbow game, until a short wait is over.</summary>
public sealed class SoldierIdleAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    private const float RainbowWait = 0.2f;

    /// <summary>Grows by a fixed tick at each check, so that the wait lasts the same at any frame rate.</summary>
    public float timer;

    public override void OnEnter()
    {
        base.OnEnter();
        Mover.SetIdle();
        timer = 0f;
        Mover.LetMove(false);
    }

    protected override void OnIntervalUpdate()
    {
        if (!AiWorld.IsInGame)
            return;
        var target = soldier.FindNearestTarget(Info.attackRange);
        switch (gameType)
        {
            case GameType.ToiletHideSeek2:
                ChangeState(AiState.Move);
                break;
            case GameType.ToiletHideSeek:
                Watch(target);
                break;
            case GameType.PrismPal:
                Wait(target);
                break;
        }
    }

    private void Watch(IAttackTarget? target)
    {
        if (target is not null)
        {
            soldier.TargetEnemy = target;
            ChangeState(AiState.Attack);
        }
        else if (Info.moveType == MoveType.Run)
        {
            ChangeState(AiState.Move);
        }
    }

    private void Wait(IAttackTarget? target)
    {
        if (target is not null)
        {
            soldier.TargetEnemy = target;
            ChangeState(AiState.Move);
            return;
        }
        timer += ClockTick;
        if (timer >= RainbowWait)
            ChangeState(AiState.Move);
    }
}
