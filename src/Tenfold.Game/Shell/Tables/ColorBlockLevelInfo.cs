/*
 * Describes one level: its timing, bot totals, block type, grid columns and four separate integer
 * lists.
 */
namespace Tenfold.Game.Shell.Tables;

/// <summary>
/// The properties are fixed once built, but the lists can still be edited, and record equality
/// compares them by reference.
/// </summary>
public sealed record ColorBlockLevelInfo(
    int LevelID,
    int TimeTurn,
    int LandNumber,
    int TurnNumber,
    int TotalBot,
    int TotalBotWin,
    BlockType blockType,
    List<ColumInfo> columList,
    List<int> Land1,
    List<int> Land2,
    List<int> Land3,
    List<int> Land4
);
