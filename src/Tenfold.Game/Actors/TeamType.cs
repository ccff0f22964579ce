/*
 * Names the two sides; Ally is the default value, 0.
 */
namespace Tenfold.Game.Actors;

public enum TeamType
{
    Ally,
    Enemy,
}
