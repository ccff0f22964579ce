namespace Playtest.Modes;

/// <summary>A row of a mode's level table, counted from 0.</summary>
internal readonly record struct Row(GameType Mode, int Index)
{
    /// <summary>As the player sees it.</summary>
    public int Level => Index + 1;

    public static IEnumerable<Row> Of(GameType mode) =>
        Enumerable.Range(0, Autopilot.RowsOf(mode)).Select(index => new Row(mode, index));

    /// <summary>The one mode asked for, or else all that have an autopilot.</summary>
    public static IReadOnlyList<GameType> Chosen(GameType? only) =>
        only is { } mode ? [Autopilot.For(mode).Mode] : Autopilot.Modes;

    public override string ToString() => $"{Mode}-{Level:00}";
}
