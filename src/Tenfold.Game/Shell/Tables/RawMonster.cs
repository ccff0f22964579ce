/*
 * Describes one monster at one level: health, damage, speeds, ranges, patrol, and its ways of
 * attacking and moving.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawMonster(
    MonsterType Monster,
    int Id,
    int Lv,
    int Hp,
    int Damage,
    float MoveSpeed,
    float PatrolSpeed,
    float attackRange,
    float PatrolRange,
    float PatrolTime,
    MonsterAttackType MonsterAttackType,
    float DelayAttack,
    MoveType MoveType
);
