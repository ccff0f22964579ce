/*
 * Lists the second lava table's rows, which have their own row type.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelTheLava2Data
{
    public List<RawLevelTheLava2> rawLevelTheLava2s = [];
}
