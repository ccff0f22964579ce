/*
 * Gives the boss's health and damage at one level.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawToiletBoss(int Lv, int Hp, int Damage);
