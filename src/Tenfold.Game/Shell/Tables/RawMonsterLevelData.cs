/*
 * Lists the monster level rows that MonsterLevelData.Find searches by kind and level.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawMonsterLevelData
{
    public List<RawMonsterLevel> rawMonsterLevels = [];
}
