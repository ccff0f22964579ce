/*
 * Drives a boss as a small state machine, stepped each frame by toiletBossState. Idle and Move
 * look for a target and switch to Attack, which turns the boss and keeps one AttackCycle sequence
 * running. That sequence throws the fireballs, picks the nearest target again between throws, and
 * drops the state to Idle when none is left. The damageable lowers Hp and sets Die, after which
 * SetDie ends everything. TargetEnemy, isAttack and the state are shared by the frame step and the
 * sequence, so a change to one side must respect the other.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// A boss toilet. It stands or roams, turns to the nearest fair target in range and throws fireballs at it in volleys,
/// and reports its death once.
/// </summary>
public sealed class BotToiletController : Component, IAttackTarget
{
    private const float IdleRange = 26f;
    private const float MoveRangeCut = 10f;
    private const float TurnRate = 10f;
    private const float AgentSpeed = 6f;
    private const float NegligibleLength = 1e-5f;

    public int level;
    public RawToiletBoss data = null!;
    public HealthBar? healthBar;

    /// <summary>The layers searched for targets; they must leave out the bosses' own.</summary>
    public int layerMask = BuildConstants.Masks.Ally;
    public ToiletBossState toiletBossState;
    public ToiletBossType toiletBossType;

    [Wired]
    public Animator animator = null!;

    [Wired]
    public Transform posAttack = null!;

    [Wired]
    public Transform centerPos = null!;
    public BossToiletDamageable damageable = null!;
    public bool isAttack;
    /// <summary>
    /// Set by SetDie once the death has been carried out. IsDie() answers from Hp instead, so it is
    /// already true between the last hit and the frame that handles it.
    /// </summary>
    public bool isDie;
    public float updateTime;
    public float rangeAtk = IdleRange;
    public PathFinder? pathFinder;
    public bool isOnDestination;
    public Vector3 positionMove;

    private Sequence? attackCycle;

    public IAttackTarget? TargetEnemy { get; set; }
    public int Hp { get; set; }

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageable;

    public bool IsDie() => Hp <= 0;

    /// <summary>
    /// This answer and the throwing ones below fail loudly rather than return a default, so code
    /// that handles targets in general must not ask them of a boss.
    /// </summary>
    public bool CheckRevive() => throw new NotSupportedException("A boss never revives.");

    public bool GetSpeedMove() => throw new NotSupportedException("A boss reports no stillness.");

    public PlayerState GetCurrentState() => throw new NotSupportedException("A boss has no form.");

    public bool GetShield() => throw new NotSupportedException("A boss has no shield.");

    public Transform GetCenterTransform() => centerPos;

    /// <summary>
    /// Without a path finder this does nothing, which suits a boss that only stands.
    /// </summary>
    public void MoveTo(Vector3 destination)
    {
        if (pathFinder is null)
            return;
        SetCanMove(true);
        // The agent searches again only when the destination has changed, so this is cheap to call every frame.
        pathFinder.Destination = destination;
        isOnDestination = false;
    }

    public void SetCanMove(bool canMove) => pathFinder?.SetCanMove(canMove);

    public void SetInfo()
    {
        rangeAtk = IdleRange;
        damageable = Get<BossToiletDamageable>();
        damageable.soldier = this;
        (isAttack, isDie, updateTime, toiletBossState) = (false, false, 0.5f, ToiletBossState.Idle);
        var table = GameManager.Instance.rawToiletBossData.rawToiletBosss;
        // Levels count from 0, so a table of 3 rows accepts 0 to 2; anything else stops here
        // instead of giving the boss made-up stats.
        data =
            level >= 0 && level < table.Count
                ? table[level]
                : throw new ContentException($"{SceneObject}: no boss stats at level {level}.");
        Hp = data.Hp;
        if (healthBar is not null)
        {
            // Hidden until the first hit, when the damageable shows it.
            healthBar.SceneObject.SetActive(false);
            healthBar.SetMaxHealth(Hp);
            healthBar.SetHealth(Hp);
        }
        if (pathFinder is not null)
        {
            pathFinder.maxSpeed = AgentSpeed;
            pathFinder._OnTargetReached = OnTargetReached;
        }
        // A standing boss is finished here: it keeps Idle and the full range of 26, and may do
        // without a path finder.
        if (toiletBossType != ToiletBossType.Move)
            return;
        if (pathFinder is null)
            throw new ContentException($"{SceneObject}: a roaming boss needs a path finder.");
        toiletBossState = ToiletBossState.Move;
        // A roaming boss sees less far: 26 - 10 = 16.
        rangeAtk = IdleRange - MoveRangeCut;
        // When the world offers no point, the boss's own position serves, so it stays where it is.
        positionMove = AiWorld.RandomMonsterPos() ?? Transform.Position;
    }

    /// <summary>The nearest living, unshielded target in range, among everything there.</summary>
    public IAttackTarget? FindNearestTarget(float range) =>
        TargetSearch.Nearest(Transform.Position, range, layerMask, true, default(TargetRules.Unshielded));

    public void SetDie()
    {
        // The Die state calls this every frame; the flag lets the trigger and the death event
        // through once.
        if (isDie)
            return;
        if (toiletBossType == ToiletBossType.Move)
            SetCanMove(false);
        isDie = true;
        animator.SetTrigger(AnimatorParameters.DIE);
        healthBar?.SceneObject.SetActive(false);
        EventManager.Instance.Raise(new BossToiletDieEvent { Controller = this });
        // Ends the running volley, which would otherwise go on until its next target check.
        StopAttack();
    }

    public void SpawnFireBall(IAttackTarget? target)
    {
        // Both must be set: the field says the boss is still engaged, the argument says whom to
        // hit.
        if (TargetEnemy is null || target is null)
            return;
        Log.Info("Attack target:" + target.GetTransform().SceneObject.Name);
        animator.SetTrigger(AnimatorParameters.ATTACK);
        var fireball = GameManager.Instance.objectPool.InstantiateEffect(EffectType.FireBall, posAttack.Position);
        fireball.Get<FireBall>().SetInfo(target.GetTransform(), data.Damage);
    }

    public void OnTargetReached()
    {
        // An arrival reported after death must not send the boss off again.
        if (isDie)
            return;
        positionMove = AiWorld.RandomMonsterPos() ?? Transform.Position;
        // Roaming continues from here whatever the state is, so a boss that is attacking or idle
        // still gets its next point.
        MoveTo(positionMove);
        Log.Info("Reach target!!!");
    }

    protected override void OnStart() => SetInfo();

    protected override void OnFrame()
    {
        switch (toiletBossState)
        {
            case ToiletBossState.Idle:
                // Clears the way for Attack, which starts a new volley only while this is false.
                isAttack = false;
                Search();
                break;
            case ToiletBossState.Move:
                if (!isOnDestination)
                    MoveTo(positionMove);
                Search();
                break;
            case ToiletBossState.Attack:
                Attack();
                break;
            case ToiletBossState.Die:
                SetDie();
                break;
        }
    }

    private void Search()
    {
        TargetEnemy = FindNearestTarget(rangeAtk);
        if (TargetEnemy is not null)
            toiletBossState = ToiletBossState.Attack;
    }

    private void Attack()
    {
        if (TargetEnemy is { } target)
        {
            if (target.IsDie())
            {
                // A dead target ends the volley at once, without waiting for the sequence's next
                // check. The boss still turns toward it this frame, but the state test below then
                // prevents a new start.
                toiletBossState = ToiletBossState.Idle;
                StopAttack();
            }
            Face(target.GetTransform().Position);
        }
        else
        {
            if (toiletBossType == ToiletBossType.Move)
            {
                // With no target a roaming boss picks a new point and walks on, while a standing
                // one goes back to waiting.
                positionMove = AiWorld.RandomMonsterPos() ?? Transform.Position;
                toiletBossState = ToiletBossState.Move;
            }
            else
            {
                toiletBossState = ToiletBossState.Idle;
            }
            StopAttack();
        }
        // One volley at a time: the flag is raised before the sequence starts and falls again in
        // StopAttack, CheckTarget or the Idle step.
        if (isAttack || toiletBossState != ToiletBossState.Attack)
            return;
        isAttack = true;
        attackCycle = StartSequence(AttackCycle());
    }

    private void Face(Vector3 point)
    {
        var toTarget = (point - Transform.Position).Flat();
        var length = toTarget.Length();
        // Standing on the point gives no direction, and dividing by a length near 0 would spoil
        // the rotation.
        if (length <= NegligibleLength)
            return;
        // With updateTime at 0.5 the product is 5, clamped to 1, so the boss faces the target in
        // one step. A value of 0.05 would give 0.5, a half blend per call.
        var share = Math.Clamp(updateTime * TurnRate, 0f, 1f);
        var forward = Vector3.Normalize(Vector3.Lerp(Transform.Forward.Flat(), toTarget / length, share));
        // Blending two opposite directions halfway gives a zero vector, whose normalized form is
        // not a number. That fails this comparison, so the old rotation stays.
        if (forward.LengthSquared() > NegligibleLength)
            Transform.Rotation = Rotations.Look(forward, Vector3.UnitY);
    }

    private void StopAttack()
    {
        attackCycle?.Stop();
        attackCycle = null;
        isAttack = false;
    }

    /// <summary>Four fireballs in seven seconds, at 0, 3, 4 and 5 s, with the target looked at again between them.</summary>
    private IEnumerator<Wait> AttackCycle()
    {
        while (true)
        {
            // The throw at 0 s uses the target Search found. The one at 3 s uses the choice made
            // at 0.5 s, and the next round's first throw the choice made at 5 s.
            SpawnFireBall(TargetEnemy);
            yield return Wait.Seconds(0.5f);
            if (!CheckTarget())
                yield break;
            yield return Wait.Seconds(2.5f);
            SpawnFireBall(TargetEnemy);
            if (!CheckTarget())
                yield break;
            yield return Wait.Seconds(1f);
            if (!CheckTarget())
                yield break;
            SpawnFireBall(TargetEnemy);
            yield return Wait.Seconds(1f);
            if (!CheckTarget())
                yield break;
            SpawnFireBall(TargetEnemy);
            yield return Wait.Seconds(2f);
        }
    }

    /// <summary>Keeps the volley on the nearest fair target, or ends it.</summary>
    private bool CheckTarget()
    {
        // The current target must still be alive for a new search to happen; the search may then
        // return a different, nearer one, or nothing if all have left the range.
        if (!isDie && TargetEnemy is { } target && !target.IsDie())
            TargetEnemy = FindNearestTarget(rangeAtk);
        else
            TargetEnemy = null;
        if (TargetEnemy is not null)
            return true;
        // The sequence is not stopped from here because it is the caller, and it ends itself when
        // this returns false.
        isAttack = false;
        attackCycle = null;
        // After death the state is left alone, so that Idle does not replace Die.
        if (!isDie)
            toiletBossState = ToiletBossState.Idle;
        return false;
    }
}
