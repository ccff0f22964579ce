/*
 * Ties together the helpers that make up a monster and holds what they share: the stats in Info,
 * whose hp decides life and death, and the current target in TargetEnemy. OnWake collects the
 * helpers and gives them their way back here, SetInfo loads stats and team, and StartBattle sets
 * the AI calculating; they must run in that order. Each tick then updates Behaviour and Outfit.
 * Hits reach Damageable, which lowers Info.hp and calls Die at zero, while the monster's own
 * attack lands through StrikeTarget.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster that hunts the player and the bots, kills with its attack and dies when its hit points run out.</summary>
public class Soldier : TickableBehaviour, IAttackTarget
{
    private const float ForgetKillSeconds = 0.66f;

    public IHealthBar? healthBar;
    public Body rigidBody = null!;
    public MonsterType monsterType;
    public int monsterLevel = 1;

    [Wired]
    public Transform centerPos = null!;

    /// <summary>The layers that the monster hunts on.</summary>
    public int layerMask = BuildConstants.Masks.Ally;

    public SoldierDeadEvent deadEvent = null!;

    /// <summary>The actor that the monster is after.</summary>
    public IAttackTarget? TargetEnemy;

    public SoldierAction ActionControl { get; private set; } = null!;
    public SoldierBehaviour Behaviour { get; private set; } = null!;
    public Damageable Damageable { get; private set; } = null!;
    public SoldierOutfit Outfit { get; private set; } = null!;
    public TeamType Team { get; private set; }
    public int EnemyMask { get; private set; }
    public string TargetTag { get; private set; } = "";
    public SoldierUnitData? Info { get; private set; }
    public GameType gameType { get; private set; }

    private PathFinder PathFinder => ActionControl.pathFinder;

    /// <summary>Within a range: at most that far, between the two transforms.</summary>
    public bool IsWithin(IAttackTarget target, float range) =>
        Vector3.Distance(Transform.Position, target.GetTransform().Position) <= range;

    /// <summary>
    /// Info is stored before the helpers are set up, because ActionControl.SetInfo reads its speed
    /// from it. That call also clears the dead mark, so a monster that died or was switched off has
    /// to pass through here before it can attack again.
    /// </summary>
    public void SetInfo(SoldierUnitData soldierInfo, TeamType team)
    {
        Team = team;
        Info = soldierInfo;
        var isEnemy = team == TeamType.Enemy;
        SceneObject.Tag = isEnemy ? BuildConstants.Tags.Enemy : BuildConstants.Tags.Ally;
        SceneObject.Layer = isEnemy ? BuildConstants.Layers.Enemy : BuildConstants.Layers.Ally;
        TargetTag = isEnemy ? BuildConstants.Tags.Ally : BuildConstants.Tags.Enemy;
        EnemyMask = isEnemy ? BuildConstants.Masks.Ally : BuildConstants.Masks.Enemy;
        ActionControl.SetInfo();
        Damageable.SetInfo();
        Behaviour.InitAiBehaviour();
        // Die turns avoidance off, so a new life has to turn it on again.
        PathFinder.Avoids = true;
        gameType = AiWorld.GameType;
        // Only health bar work may follow this return, or monsters without a bar would miss it.
        if (healthBar is null)
            return;
        healthBar.SceneObject.SetActive(false);
        healthBar.SetMaxHealth(soldierInfo.hp);
        healthBar.SetHealth(soldierInfo.hp);
    }

    public void StartBattle() => Behaviour.StartCalculate();

    /// <summary>Sets off as an enemy with its table stats; a monster that the table lacks is named.</summary>
    public void StartAsEnemy()
    {
        var row =
            GameManager.Instance.FindMonsterData(monsterType, monsterLevel)
            ?? throw new ContentException(
                $"{SceneObject.Scene?.Name}: no stats for {monsterType} at level {monsterLevel}."
            );
        SetInfo(new SoldierUnitData(row), TeamType.Enemy);
        // SetInfo leaves movement off, so it is released after that call.
        ActionControl.SetCanMove(true);
        StartBattle();
    }

    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    public void ResetInfo() => Damageable.ResetInfo();

    public MoveType GetMoveType() => Info?.moveType ?? MoveType.Run;

    /// <summary>The nearest target in range that the running mode lets a monster take.</summary>
    public IAttackTarget? FindNearestTarget(float range) =>
        AiWorld.GameType switch
        {
            GameType.ToiletHideSeek2 => FindNearestTargetToiletSeek2(range),
            GameType.ToiletHideSeek => Search(range, default(TargetRules.Alive)),
            GameType.PrismPal => Search(range, default(TargetRules.FairGame)),
            _ => null,
        };

    public IAttackTarget? FindNearestTargetToiletSeek2(float range) => Search(range, default(TargetRules.Unshielded));

    /// <summary>Whether the current target is still fair game.</summary>
    public bool CheckCanFind() => TargetEnemy is { } target && !target.IsDie() && TargetRules.IsExposed(target);

    /// <summary>Kills the target of an attack; a box is spared while it keeps still or comes back to life.</summary>
    public void StrikeTarget()
    {
        if (TargetEnemy is not { } target)
            return;
        // GetSpeedMove is true for a target at rest. A box at rest is spared, a box on the move is
        // hit unless it is reviving, and a human is hit in either case.
        var isSpared = target.GetCurrentState() == PlayerState.Box && (target.GetSpeedMove() || target.CheckRevive());
        if (!isSpared)
            target.GetDamageable().TakeDamage();
        // Runs for a spared target too, so the monster gives up on a motionless box after 0.66
        // seconds, just as it does after a kill.
        StartSequence(ForgetTargetLater());
    }

    public void Die()
    {
        if (gameType == GameType.ToiletHideSeek2)
        {
            // Both go together: with the collider off, gravity would pull the body through the
            // floor.
            Damageable.col.Enabled = false;
            rigidBody.UseGravity = false;
        }
        PathFinder.Avoids = false;
        DieNoDestroy();
        // The event object is made once in OnWake and reused, so the dead monster is filled in
        // before the raise.
        deadEvent.deadSoldier = this;
        EventManager.Instance.Raise(deadEvent);
    }

    /// <summary>
    /// Ends the bar, movement and AI without raising SoldierDeadEvent, so OnDisable can use it for
    /// a monster that is merely switched off.
    /// </summary>
    public void DieNoDestroy()
    {
        healthBar?.SceneObject.SetActive(false);
        ActionControl.SetDie();
        Behaviour.StopCalculate();
        Outfit.Die();
    }

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    /// <summary>
    /// True before the first SetInfo as well, since there are no stats yet.
    /// </summary>
    public bool IsDie() => Info is null || Info.hp <= 0f;

    /// <summary>
    /// True for a body at exact rest, in the same sense as the player's method: still, not moving.
    /// </summary>
    public bool GetSpeedMove() => rigidBody.Velocity == Vector3.Zero;

    public Transform? GetCenterTransform() => centerPos;

    public override int GetId() => typeof(Soldier).GetHashCode();

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.AddListener<BotDieEvent>(OnBotDie);
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.RemoveListener<BotDieEvent>(OnBotDie);
    }

    public override void OnTickableUpdated(float dt)
    {
        Behaviour.OnUpdate(dt);
        Outfit.OnUpdate();
    }

    protected override void OnWake()
    {
        deadEvent = new SoldierDeadEvent();
        ActionControl = SceneObject.Get<SoldierAction>();
        Behaviour = SceneObject.Get<SoldierBehaviour>();
        Damageable = SceneObject.Get<Damageable>();
        Outfit = SceneObject.Get<SoldierOutfit>();
        // The helpers reach Info and one another through this reference, so it must be set before
        // SetInfo runs. Damageable.Init throws if the object has no collider.
        ActionControl.Init(this);
        Behaviour.soldier = this;
        Damageable.Init(this);
        Outfit.soldier = this;
        rigidBody = SceneObject.Get<Body>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DieNoDestroy();
    }

    private IAttackTarget? Search<TRule>(float range, TRule rule)
        where TRule : ITargetRule => TargetSearch.Nearest(Transform.Position, range, layerMask, true, rule);

    private IEnumerator<Wait> ForgetTargetLater()
    {
        yield return Wait.Seconds(ForgetKillSeconds);
        TargetEnemy = null;
    }

    private void OnPlayerDie(PlayerDieEvent e) => ForgetIfTarget(e.AtkTarget);

    private void OnBotDie(BotDieEvent e) => ForgetIfTarget(e.AtkTarget);

    /// <summary>
    /// A death is announced to all listening monsters; the comparison lets just those that were
    /// after the dead actor drop it.
    /// </summary>
    private void ForgetIfTarget(IAttackTarget? dead)
    {
        if (dead is not null && dead == TargetEnemy)
            TargetEnemy = null;
    }
}
