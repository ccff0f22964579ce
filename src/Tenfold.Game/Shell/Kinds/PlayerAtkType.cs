/*
 * Tells attacking from not attacking, with NoAttack as the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum PlayerAtkType : byte
{
    NoAttack,
    Attack,
}
