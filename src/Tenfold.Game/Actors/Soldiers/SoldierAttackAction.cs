/*
 * Runs a soldier's Attack state, splitting the work between frames and interval checks. OnUpdate
 * turns the soldier every frame, while OnIntervalUpdate searches for a target and picks the rule
 * of the current mode. Pound and StrikeOnce use isAttack to hold back further blows, whereas a
 * soldier with MoveType.Idle in ToiletHideSeek strikes from the AttackOnTimer sequence, which
 * OnExit must stop.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Turns toward the target and attacks it; how often depends on the mode and the monster.</summary>
public sealed class SoldierAttackAction(FSMState owner, Soldier soldier, SoldierAiBehaviour aiBehaviour)
    : SoldierFSMAction(owner, soldier, aiBehaviour)
{
    /// <summary>In the second toilet hunt a monster may strike again after this many attack delays.</summary>
    private const float RearmDelays = 2f;

    public float rotateSpeed = 10f;

    /// <summary>True once this visit's attack has started.</summary>
    public bool isAttack;
    public float delayAtk;
    public Sequence? ie;
    public float attackTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        if (!AiWorld.IsInGame)
            return;
        isAttack = false;
        delayAtk = 0f;
        if (gameType == GameType.ToiletHideSeek && Info.moveType == MoveType.Idle)
            ie = soldier.StartSequence(AttackOnTimer());
    }

    public override void OnUpdate(float dt)
    {
        if (soldier.TargetEnemy is { } target)
            Facing.TurnToward(soldier.Transform, target.GetTransform(), rotateSpeed, dt);
        if (gameType == GameType.ToiletHideSeek2 && isAttack)
            Rearm(dt);
        base.OnUpdate(dt);
    }

    public override void OnExit()
    {
        Mover.IsAttack = false;
        isAttack = false;
        ie?.Stop();
        ie = null;
    }

    protected override void OnIntervalUpdate()
    {
        var target = soldier.FindNearestTarget(Info.attackRange);
        switch (gameType)
        {
            case GameType.ToiletHideSeek2:
                Pound(target);
                break;
            case GameType.PrismPal:
            case GameType.ToiletHideSeek when Info.moveType == MoveType.RunAtk:
                StrikeOnce(target);
                break;
            case GameType.ToiletHideSeek when Info.moveType == MoveType.Idle:
                Guard(target);
                break;
            case GameType.ToiletHideSeek:
                // A runner that met a target at its first look goes on running.
                ChangeState(AiState.Move);
                break;
        }
    }

    private IEnumerator<Wait> AttackOnTimer()
    {
        while (true)
        {
            // The wait comes first, so entering the state never strikes at once. A swing still
            // under way when the wait ends is left alone, and the next try comes a full delay
            // later.
            yield return Wait.Seconds(Info.delayAttack);
            if (soldier.IsDie())
                yield break;
            if (!Mover.IsAttack)
                Mover.SetAttack(true);
        }
    }

    private void Rearm(float dt)
    {
        attackTimer += dt;
        // With a delayAttack of 1.5 the soldier is rearmed once the timer passes 3 seconds; the
        // blow itself comes from Pound at a following check.
        if (attackTimer <= Info.delayAttack * RearmDelays)
            return;
        isAttack = false;
        attackTimer = 0f;
    }

    private void Pound(IAttackTarget? target)
    {
        // Overwrites the held target even with null, so a victim that is no longer found is
        // dropped at once.
        soldier.TargetEnemy = target;
        if (target is null || !soldier.IsWithin(target, Info.attackRange))
        {
            ChangeState(AiState.Move);
            return;
        }
        if (isAttack)
            return;
        isAttack = true;
        Mover.SetAttack(true);
        attackTimer = 0f;
    }

    private void StrikeOnce(IAttackTarget? found)
    {
        if (!AiWorld.IsInGame)
        {
            ChangeState(AiState.Idle);
            return;
        }
        // On null, HeldTarget has already changed the state to Move, so nothing more may be done
        // here.
        if (HeldTarget(found) is not { } target)
            return;
        if (!soldier.IsWithin(target, Info.attackRange))
        {
            ChangeState(AiState.Move);
            return;
        }
        // Only entering or leaving the state clears the flag in these modes, so each visit gives
        // one blow.
        if (isAttack)
            return;
        isAttack = true;
        Mover.SetAttack(true);
    }

    private void Guard(IAttackTarget? found)
    {
        if (found is not null)
        {
            // Keeps attacking while the held target lives, even if another is nearer. Once it is
            // dead, Idle takes up the next one.
            if (soldier.TargetEnemy is not { } current || !current.IsDie())
                return;
            soldier.TargetEnemy = null;
            ChangeState(AiState.Idle);
            return;
        }
        soldier.TargetEnemy = null;
        ChangeState(AiState.Idle);
    }
}
