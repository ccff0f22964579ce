/*
 * Describes one colour drop level: round timing and count, bots, block totals and grid columns.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record ColorDropInfo(
    int LevelID,
    int TimeRound,
    int Round,
    int TotalBot,
    int TotalBotWin,
    int TotalBlockFix,
    int TotalShoeFly,
    BlockType blockType,
    List<ColumInfo> columList
);
