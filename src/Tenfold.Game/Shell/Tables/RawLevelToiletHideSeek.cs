/*
 * Describes one toilet hide and seek level: map, bot kill timing and total, and game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelToiletHideSeek(int LevelID, int MapId, int BotKillTime, int TotalBotKill, int GameTime);
