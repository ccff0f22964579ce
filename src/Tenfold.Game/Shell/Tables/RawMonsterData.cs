/*
 * Lists the monster rows; nothing here enforces one row per kind and level.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class RawMonsterData
{
    public List<RawMonster> rawMonsters = [];
}
