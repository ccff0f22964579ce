/*
 * Lists the states of a camera-man, with Idle as the default value.
 */
namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

public enum CameraManState : byte
{
    Idle,
    Move,
    Attack,
    Dead,
    Win,
}
