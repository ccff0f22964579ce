/*
 * Tells living, reviving and dying apart, with Live as the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum PlayerBehaviourType : byte
{
    Live,
    Revive,
    Die,
}
