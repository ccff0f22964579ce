/*
 * The flying monster's phases, which MonsterYellow switches on each frame.
 */
namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

public enum MonsterState : byte
{
    Idle,
    Move,
    Attack,
    AttackAnim,
}
