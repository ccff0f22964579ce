/*
 * Pairs a level with a gold amount; rows with equal numbers compare equal.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawGoldReward(int Level, int Gold);
