/*
 * Holds the levels in play order and picks one by zero-based position, not by LevelID.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class ColorBlockRunData
{
    public List<ColorBlockLevelInfo> ColorBlockLevelInfos = [];

    /// <summary>
    /// Out-of-range positions are clamped: with 5 levels, 7 gives index 4 and -1 gives index 0. The
    /// list must have a level, as Math.Clamp throws when the upper bound is -1.
    /// </summary>
    public ColorBlockLevelInfo GetCurrentLevel(int level) =>
        ColorBlockLevelInfos[Math.Clamp(level, 0, ColorBlockLevelInfos.Count - 1)];
}
