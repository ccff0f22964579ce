/*
 * Describes one avalanche level: map, time, bots, and whether and when rockets spawn.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLeveTheAvalanche(
    int LevelID,
    int MapId,
    int Time,
    int BotNum,
    bool HasRocket,
    float SpawnRocketTime
);
