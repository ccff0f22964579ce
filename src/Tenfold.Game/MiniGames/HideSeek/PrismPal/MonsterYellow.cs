/*
 * Steps a small state machine each frame: Move flies to a way-point, Idle waits there, Attack
 * dives, and AttackAnim starts the clip. SetInfo has to run first, since it supplies the
 * way-points, the cruising height and the sight cone. Nothing here enters Attack; that state has
 * to be set from outside. MonsterAnimation then passes the clip's events to Strike and EndAttack,
 * and the latter leads back to Move.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// The flying monster: it cruises between the monster way-points at its own height, and dives on whatever its sight
/// cone has held for a second, with a killing blow.
/// </summary>
public sealed class MonsterYellow : Component
{
    private const float WarningSeconds = 1f;
    private const float DiveFactor = 2.5f;
    private const float Arrived = 0.001f;
    private const float Struck = 0.1f;
    private const float LeastLook = 0.00001f;
    private const int LongestPause = 3;

    [Wired]
    public SceneObject warning = null!;

    [Wired]
    public Animator animator = null!;

    public EnemyVisionCustom? enemyVisionCustom;
    public List<PositionMonsterInMap> positionMonsterInMaps = [];
    public float yPosition;
    public Vector3 targetPosition;
    public float speed = 10f;
    public float idleTimer;
    public float idleLimit;
    public float warningTimer;
    public bool isAttack;
    /// <summary>
    /// The height a dive descends to; this class only reads it.
    /// </summary>
    public float yGround;
    public MonsterState monsterState;
    public IAttackTarget? attackTarget;

    private static bool IsInGame => GameController.Instance.GetGameState == GameState.InGame;

    public void SetInfo(List<PositionMonsterInMap> wayPoints, EnemyVisionCustom cone)
    {
        warning.SetActive(false);
        // Has to be taken before MoveRandom, which puts this height on the point it draws.
        yPosition = Transform.Position.Y;
        positionMonsterInMaps = wayPoints;
        enemyVisionCustom = cone;
        MoveRandom();
        animator.SetTrigger(AnimatorParameters.FLY);
        ChangeState(MonsterState.Move);
        idleLimit = Rng.Range(0, LongestPause);
    }

    public void MoveRandom()
    {
        // Needs at least one way-point, and may draw the one the monster is already at.
        var point = positionMonsterInMaps[Rng.Range(0, positionMonsterInMaps.Count)].Transform.Position;
        targetPosition = point.WithY(yPosition);
    }

    public void LookAt(Vector3 target)
    {
        var flat = (target - Transform.Position).Flat();
        // Directly above or below the target there is no level direction to face, so the old
        // heading stays.
        if (flat.Length() > LeastLook)
            Transform.Forward = flat;
    }

    public void ChangeState(MonsterState state) => monsterState = state;

    /// <summary>The hit: death to the target, unless it is a shielded player.</summary>
    public void Strike()
    {
        if (attackTarget is not { } target || target is PlayerController { IsShield: true })
            return;
        target.GetDamageable().TakeDamage();
    }

    /// <summary>The attack clip has ended: back to cruising.</summary>
    public void EndAttack()
    {
        // The target is still the dive's ground spot, so the monster climbs only once Cruise has
        // arrived there and a new point is drawn.
        animator.SetTrigger(AnimatorParameters.FLY);
        ChangeState(MonsterState.Move);
    }

    protected override void OnFrame()
    {
        switch (monsterState)
        {
            case MonsterState.Idle:
                Pause();
                break;
            case MonsterState.Move:
                Cruise();
                break;
            case MonsterState.Attack when IsInGame:
                Dive();
                break;
            // The flag lets the trigger fire once for each dive; Dive clears it on the way down.
            case MonsterState.AttackAnim when IsInGame && !isAttack:
                warningTimer = 0f;
                isAttack = true;
                animator.SetTrigger(AnimatorParameters.ATTACK);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (enemyVisionCustom.Exists())
            GameManager.Instance.objectPool.DestroyEnemyVision(enemyVisionCustom!.SceneObject);
        // Forgetting the cone keeps a second disable from returning it again.
        enemyVisionCustom = null;
    }

    private void Pause()
    {
        idleTimer += Time.Delta;
        if (idleTimer < idleLimit)
            return;
        MoveRandom();
        warningTimer = 0f;
        ChangeState(MonsterState.Move);
    }

    private void Cruise()
    {
        warningTimer = 0f;
        warning.SetActive(false);
        Transform.Position = MoveTowards(Transform.Position, targetPosition, speed * Time.Delta);
        LookAt(targetPosition);
        if (Vector3.Distance(Transform.Position, targetPosition) > Arrived)
            return;
        if (Rng.Range(0, 2) == 1)
        {
            MoveRandom();
            return;
        }
        idleTimer = 0f;
        // Draws 0, 1 or 2 seconds; with 0 the pause ends on its first frame.
        idleLimit = Rng.Range(0, LongestPause);
        ChangeState(MonsterState.Idle);
    }

    /// <summary>A second of sight warns; then it follows the target's spot down and strikes there.</summary>
    private void Dive()
    {
        warningTimer += Time.Delta;
        warning.SetActive(true);
        // Until the second is up, each call hands the state back to Move. Cruise zeroes the timer,
        // so the time adds up only if Attack is set again before the next frame.
        if (warningTimer < WarningSeconds || enemyVisionCustom is null || !enemyVisionCustom.GetSeeTarget())
        {
            MoveRandom();
            ChangeState(MonsterState.Move);
            return;
        }
        isAttack = false;
        if (attackTarget is not { } target)
            return;
        targetPosition = target.GetTransform().Position.WithY(yGround);
        // At speed 10 and a frame of 0.02 seconds this step is 0.5, against 0.2 when cruising.
        Transform.Position = MoveTowards(Transform.Position, targetPosition, speed * Time.Delta * DiveFactor);
        LookAt(targetPosition);
        if (Vector3.Distance(Transform.Position, targetPosition) <= Struck)
            ChangeState(MonsterState.AttackAnim);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        // A step that covers the gap lands exactly on the target: with 0.3 to go, a step of 0.5
        // returns it, while 0.2 leaves 0.1. Testing for zero length first avoids dividing by it.
        return length <= step || length == 0f ? to : from + gap / length * step;
    }
}
