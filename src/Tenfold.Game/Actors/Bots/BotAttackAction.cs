using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Bots;

/// <summary>Stands and strikes the bot's monster until it dies; in the second toilet hunt, in pulses.</summary>
public sealed class BotAttackAction(FSMState owner, Bot bot, BotAiBehaviour aiBehaviour)
    : BotFSMAction(owner, bot, aiBehaviour)
{
    private const float PulseSeconds = 1f;
    private const float PulseSearchRange = 5f;

    public float rotateSpeed = 10f;
    public GameType gameType;

    /// <summary>Seconds of the running pulse.</summary>
    public float attackTimer;

    /// <summary>True while a pulse of attacks is on.</summary>
    public bool isAttack;

    public override void OnEnter()
    {
        base.OnEnter();
        Mover.LetMove(false);
        Mover.SetIsMove();
        isAttack = false;
        gameType = AiWorld.GameType;
    }

    public override void OnUpdate(float dt)
    {
        if (bot.TargetEnemy is { } enemy)
            Facing.TurnToward(bot.Transform, enemy.GetTransform(), rotateSpeed, dt);
        if (gameType == GameType.ToiletHideSeek2 && isAttack)
            EndPulseAfter(dt);
        base.OnUpdate(dt);
    }

    public override void OnExit()
    {
        Mover.animator.SetBool(AnimatorParameters.IS_ATTACK, false);
        bot.CanAttack = true;
        bot.CanFind = false;
    }

    protected override void OnIntervalUpdate()
    {
        if (gameType == GameType.ToiletHideSeek2)
            Pulse();
        else
            Strike();
    }

    private void EndPulseAfter(float dt)
    {
        attackTimer += dt;
        if (attackTimer <= PulseSeconds)
            return;
        Mover.SetAttackToiletSeek2(false);
        isAttack = false;
        attackTimer = 0f;
    }

    private void Pulse()
    {
        // Another monster at hand keeps the pulse on only while the bot's own stays within the same reach.
        if (
            bot.FindNearestTarget(PulseSearchRange) is not null
            && bot.TargetEnemy is { } enemy
            && !enemy.IsDie()
            && IsWithin(enemy, PulseSearchRange)
        )
        {
            if (isAttack)
                return;
            Mover.SetAttackToiletSeek2(true);
            attackTimer = 0f;
            isAttack = true;
            return;
        }

        Mover.SetAttackToiletSeek2(false);
        bot.CanAttack = true;
        attackTimer = 0f;
        bot.TargetEnemy = null;
        aiBehaviour.ChangeState(AiState.Move);
    }

    private void Strike()
    {
        if (bot.TargetEnemy is not { } enemy)
        {
            aiBehaviour.ChangeState(AiState.Move);
            return;
        }
        if (enemy.IsDie())
        {
            bot.TargetEnemy = null;
            aiBehaviour.ChangeState(AiState.Move);
            return;
        }
        // A monster that got away is followed, not struck from afar; the move state keeps it as the target.
        if (!IsWithin(enemy, bot.playerData!.RangeAttack))
        {
            aiBehaviour.ChangeState(AiState.Move);
            return;
        }
        // A level held by the lose panel stands still: no new blows until it goes on.
        if (bot.CanAttack && AiWorld.IsInGame)
            Mover.SetAttack();
    }

    private bool IsWithin(IAttackTarget enemy, float range) =>
        Vector3.Distance(bot.Transform.Position, enemy.GetTransform().Position) <= range;
}
