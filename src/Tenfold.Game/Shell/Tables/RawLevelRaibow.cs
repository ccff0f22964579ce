/*
 * Describes one rainbow level: the map, what to collect and how many, and the bots' numbers and
 * timing.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelRaibow(
    int LevelID,
    int MapId,
    ObjectTargetType ObjectTargetType,
    int TotalTargetObject,
    int TotalBotTargetObject,
    float BotFindTime,
    int TotalBot,
    int TotalBotDie,
    int TotalBotDieTime,
    int BotAddCount
);
