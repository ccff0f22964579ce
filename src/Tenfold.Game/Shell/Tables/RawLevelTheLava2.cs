/*
 * Gives one level of the second lava table its map, with a lava lifetime in place of a game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelTheLava2(int LevelID, int MapId, int LavaLifeTime);
