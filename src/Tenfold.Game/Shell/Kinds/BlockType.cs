/*
 * Names four block shapes, stored as bytes from Circle at 0 to Hexagon at 3.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum BlockType : byte
{
    Circle,
    Square,
    Sphere,
    Hexagon,
}
