/*
 * Tells two kinds apart; an unset value reads as Titan.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum CameraManType : byte
{
    Titan,
    Tivi,
}
