/*
 * Holds the colour drop levels as a plain list, with no lookup of its own.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class ColorDropData
{
    public List<ColorDropInfo> colorDropLevelInfos = [];
}
