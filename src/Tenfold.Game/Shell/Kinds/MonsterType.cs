/*
 * Picks a monster's row, together with its level, in GameManager.FindMonsterData; an unset value
 * reads as Cyan.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum MonsterType : byte
{
    Cyan,
    Yellow,
    BigToilet,
    BossToilet,
    CamoToilet,
    DjToilet,
    HydraToilet,
    MiddleToilet,
    NormalToilet,
    PisoirToilet,
    PoliceToilet,
    SkyToilet,
    Grima,
    Smurf_cat,
    Blue_monster,
}
