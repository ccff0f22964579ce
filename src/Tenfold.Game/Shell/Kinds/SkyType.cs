/*
 * Lists the skies to choose from, with Day01 as the zero value.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum SkyType : byte
{
    Day01,
    Day03,
    Day05,
    Day18,
    Nigh,
    LowPolySkyBox,
}
