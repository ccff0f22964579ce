/*
 * Separates three kinds of movement; an unset value reads as Run, not Idle.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum MoveType : byte
{
    Run,
    Idle,
    RunAtk,
}
