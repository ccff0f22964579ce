/*
 * Lists the first lava table's rows, which carry a game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelTheLavaData
{
    public List<RawLevelTheLava> rawLevelTheLavas = [];
}
