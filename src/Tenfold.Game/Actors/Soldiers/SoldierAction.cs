/*
 * Carries out the orders of Soldier and its AI as speed limits, animator triggers and sound, and
 * feeds sightings back to them. Init comes first, because the stats are read through soldier, then
 * SetInfo for each new life. SetDie marks the monster dead until the next SetInfo, and SetAttack
 * does nothing meanwhile.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>Moves and animates a monster.</summary>
public sealed class SoldierAction : ActorMover
{
    public Soldier soldier = null!;
    public AudioSource? _audioSource;
    public bool isDie;

    /// <summary>The monster's eyes, when its template gives it a sight cone.</summary>
    public SightCone? enemy;

    /// <summary>True while an attack clip plays.</summary>
    public bool IsAttack { get; set; }

    private SoldierUnitData Info => soldier.Info!;

    public void Init(Soldier owner)
    {
        soldier = owner;
        enemy = Find<SightCone>();
        if (enemy is not null)
            enemy.Detected += OnDetect;
    }

    public void SetInfo()
    {
        SetCanMove(false);
        SetMaxSpeed(Info.moveSpeed);
        isOnDestination = false;
        IsMoving = false;
        isDie = false;
    }

    public void SetSpeedPatrol() => SetMaxSpeed(Info.patrolSpeed);

    public void SetSpeedNormal() => SetMaxSpeed(Info.moveSpeed);

    /// <summary>
    /// The speed limit, unlike Soldier.GetSpeedMove, which tells whether the body is at rest.
    /// </summary>
    public float GetSpeedMove() => GetMaxSpeed();

    public void SetIdle() => animator.SetTrigger(AnimatorParameters.IDLE);

    public void SetAttack(bool isAttack)
    {
        if (isDie)
            return;
        animator.SetTrigger(AnimatorParameters.ATTACK);
        IsAttack = true;
    }

    public void SetDie()
    {
        animator.SetTrigger(AnimatorParameters.DIE);
        LetMove(false);
        isDie = true;
        _audioSource?.Mute = true;
    }

    /// <summary>A sight cone saw something: a target that keeps still in plain view is attacked at once.</summary>
    public void OnDetect(SceneObject seen)
    {
        // Replaces any earlier target, even with null when the search from the sighted object
        // finds nothing to attack.
        soldier.TargetEnemy = seen.FindInParents<IAttackTarget>();
        if (soldier.TargetEnemy is not { } target)
            return;
        // A standing human is attacked at once; a walking one, a box or a reviving player just
        // stays the target.
        if (target.GetSpeedMove() && target.GetCurrentState() != PlayerState.Box && !target.CheckRevive())
            soldier.Behaviour.AiBehaviour?.ChangeState(AiState.Attack);
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<WinLoseEvent>(OnWinLose);
        _audioSource ??= SceneObject.Find<AudioSource>();
        // Undoes the mute of SetDie, which also runs when the monster is switched off.
        _audioSource?.Mute = false;
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<WinLoseEvent>(OnWinLose);

    private void OnWinLose(WinLoseEvent e)
    {
        LetMove(false);
        soldier.Behaviour.AiBehaviour?.ChangeState(AiState.Dancing);
    }
}
