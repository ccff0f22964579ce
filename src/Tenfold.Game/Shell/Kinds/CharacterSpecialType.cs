/*
 * Identifies the premium characters by position, from Default at 0 to PinkSprun at 17, so a member
 * inserted midway shifts the numbers after it.
 */
namespace Tenfold.Game.Shell.Kinds;

/// <summary>The premium characters.</summary>
public enum CharacterSpecialType : byte
{
    Default,
    Pomni,
    DeadPool,
    Spiderman,
    DogHunter,
    Zombie,
    SuperMan,
    RRboy,
    Pinkgirl,
    GreenSanta,
    ButterFly,
    ArmyMan,
    Noob,
    NativeGirl,
    TvHead,
    WhiteSprun,
    BlackSprun,
    PinkSprun,
}
