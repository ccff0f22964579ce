/*
 * Describes one level of the second toilet table, shaped like the first but without a game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelToiletHideSeek2(int LevelID, int MapId, int BotKillTime, int TotalBotKill);
