/*
 * Describes one rainbow hunt level; unlike the plain rainbow row, it carries a game time.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawLevelRaibowHunt(
    int LevelID,
    int MapId,
    ObjectTargetType ObjectTargetType,
    int TotalTargetObject,
    int TotalBot,
    int GameTime,
    int BotFindObjectTime,
    int KillBot
);
