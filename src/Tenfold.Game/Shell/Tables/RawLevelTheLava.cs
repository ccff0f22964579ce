/*
 * Gives one lava level its map and a whole-number game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelTheLava(int LevelID, int MapId, int GameTime);
