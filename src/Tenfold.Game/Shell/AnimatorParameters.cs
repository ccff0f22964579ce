/*
 * Keeps the hashes of the shared animation parameter names, worked out once when the class is
 * initialised, so that callers pass a number instead of hashing text each time. Each string must
 * match the parameter's name in the animator exactly, since a misspelt one still compiles.
 */
namespace Tenfold.Game.Shell;

/// <summary>The animation parameters that every character shares.</summary>
public static class AnimatorParameters
{
    /// <summary>
    /// Hash runs at run time, so these fields cannot be const or serve as case labels in a switch.
    /// </summary>
    public static readonly int PICK = Animator.Hash("Pick");
    public static readonly int MOVE_NORMAL = Animator.Hash("MoveNormal");
    public static readonly int JUMP = Animator.Hash("Jump");
    public static readonly int WIN = Animator.Hash("Win");
    public static readonly int IDLE = Animator.Hash("Idle");
    public static readonly int DIE = Animator.Hash("Die");
    public static readonly int IDLE_BOX = Animator.Hash("IdleBox");
    public static readonly int MOVE_BOX = Animator.Hash("MoveBox");
    public static readonly int SPEED = Animator.Hash("Speed");
    public static readonly int MOVE = Animator.Hash("Move");
    /// <summary>
    /// ATK, ATTACK and IS_ATTACK hash three different names and cannot stand in for one another.
    /// </summary>
    public static readonly int ATK = Animator.Hash("Atk");
    public static readonly int CLIMB = Animator.Hash("Climb");
    public static readonly int IS_CLIMB = Animator.Hash("IsClimb");
    public static readonly int CLIMB_LOOP = Animator.Hash("ClimbLoop");
    public static readonly int BLEND = Animator.Hash("Blend");
    public static readonly int IS_MOVE = Animator.Hash("IsMove");
    public static readonly int STATE = Animator.Hash("State");
    public static readonly int IS_ATTACK = Animator.Hash("IsAttack");
    public static readonly int GETTING_UP = Animator.Hash("GettingUp");
    public static readonly int FLY = Animator.Hash("Fly");
    public static readonly int ATTACK = Animator.Hash("Attack");
    public static readonly int SMELL = Animator.Hash("Smell");
}
