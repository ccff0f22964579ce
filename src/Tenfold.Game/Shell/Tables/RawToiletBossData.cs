/*
 * Lists the boss rows by level, without interpolating between them.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawToiletBossData
{
    public List<RawToiletBoss> rawToiletBosss = [];
}
