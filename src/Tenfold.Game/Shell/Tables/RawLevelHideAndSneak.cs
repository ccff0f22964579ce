/*
 * Ties one hide and sneak level to its map by number.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelHideAndSneak(int LevelID, int MapId);
