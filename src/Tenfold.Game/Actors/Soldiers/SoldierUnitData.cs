/*
 * Carries the numbers that the soldier's actions read through Info, filled from a table row or
 * from another instance. Both constructors copy field by field, so lowering hp here leaves the
 * source's hp as it was.
 */
namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A monster's stats for one level; its hit points go down as it is hurt.</summary>
public sealed class SoldierUnitData
{
    public int level;
    public float hp;
    public float attackRange;
    public float damage;
    public float attackSpeed;
    public float moveSpeed;
    public float patrolSpeed;
    /// <summary>
    /// Search radius of Move and Patrol in ToiletHideSeek2, outside end time.
    /// </summary>
    public float patrolRange;
    public float patrolTime;
    /// <summary>
    /// Seconds between timed attacks; ToiletHideSeek2 waits twice as long before rearming.
    /// </summary>
    public float delayAttack;
    public MonsterAttackType attackType;
    public MoveType moveType;

    public SoldierUnitData() { }

    public SoldierUnitData(RawMonster row)
    {
        level = row.Lv;
        hp = row.Hp;
        damage = row.Damage;
        attackRange = row.attackRange;
        patrolRange = row.PatrolRange;
        moveSpeed = row.MoveSpeed;
        patrolSpeed = row.PatrolSpeed;
        patrolTime = row.PatrolTime;
        attackType = row.MonsterAttackType;
        moveType = row.MoveType;
        delayAttack = row.DelayAttack;
    }

    /// <summary>
    /// A new field must be added to CopyFrom too, or copies will silently hold its default.
    /// </summary>
    public SoldierUnitData(SoldierUnitData other) => CopyFrom(other);

    private void CopyFrom(SoldierUnitData other)
    {
        (level, hp, attackRange, damage, attackSpeed) = (
            other.level,
            other.hp,
            other.attackRange,
            other.damage,
            other.attackSpeed
        );
        (moveSpeed, patrolSpeed, patrolRange, patrolTime, delayAttack) = (
            other.moveSpeed,
            other.patrolSpeed,
            other.patrolRange,
            other.patrolTime,
            other.delayAttack
        );
        (attackType, moveType) = (other.attackType, other.moveType);
    }
}
