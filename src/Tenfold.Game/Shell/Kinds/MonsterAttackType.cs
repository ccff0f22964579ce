/*
 * Separates attacking from not attacking, which is the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum MonsterAttackType : byte
{
    NoAttack,
    Attack,
}
