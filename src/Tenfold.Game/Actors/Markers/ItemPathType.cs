/*
 * Tells a bot whether to walk or jump to a path point.
 */
namespace Tenfold.Game.Actors.Markers;

public enum ItemPathType : byte
{
    Normal,
    Jump,
}
