/*
 * Lists which map goes with which hide and sneak level.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawLevelHideAndSneakData
{
    public List<RawLevelHideAndSneak> hideAndSneakDatas = [];
}
