/*
 * Lists the states of a boss, with Idle as the default value.
 */
namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

public enum ToiletBossState : byte
{
    Idle,
    Attack,
    Die,
    Move,
}
