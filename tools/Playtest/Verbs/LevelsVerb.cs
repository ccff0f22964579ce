/*
 * Plays the chosen levels by autopilot, several at once, and reports a line of results for each.
 * Run turns mode and level into rows, TryPlay passes each row through the shared report, and Play
 * launches a separate driver for it and lets the pilot run to an outcome.
 */
using Playtest.Driving;
using Playtest.Modes;

namespace Playtest.Verbs;

internal sealed class LevelsVerb(Report report, int seed, int frameRate, bool isIdle, bool isNewcomer = false)
{
    /// <summary>Whether the pilots press the gamepad buttons of the buttons that they would press by key.</summary>
    public bool UsesPad { get; init; }

    /// <param name="level">As the player sees it, from 1. It may lie beyond the table, which then starts over.</param>
    public void Run(GameType? mode, int? level)
    {
        if (level < 1 || frameRate < 10)
            throw new ArgumentException("Levels count from 1, and the frame rate must be at least 10.");

        foreach (var each in Row.Chosen(mode))
            Autopilot.For(each).IsNewcomer = isNewcomer;
        // Levels count from 1 and rows from 0, so level 1 becomes index 0; with no level given,
        // Row.Of lists the rows.
        var rows = Row.Chosen(mode)
            .SelectMany(each => level is { } only ? [new Row(each, only - 1)] : Row.Of(each))
            .ToList();
        // Lines come out in row order, each as soon as it and those before it are done.
        foreach (
            var line in rows.AsParallel()
                .AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(TryPlay)
                .OfType<object>()
        )
            Report.Line(line);
    }

    private object? TryPlay(Row row)
    {
        // Stays null unless Play returns, and Run's OfType then drops it.
        object? line = null;
        report.Attempt(row.ToString(), () => line = Play(row));
        return line;
    }

    private object Play(Row row)
    {
        using var driver = new GameDriver(seed, frameRate).Launch();
        var pilot = Autopilot.Open(driver, row.Mode, row.Index);
        var map = driver.Hub.Mode.currentMap;
        pilot.IsIdle = isIdle;
        pilot.IsNewcomer = isNewcomer;
        pilot.UsesPad = UsesPad;
        var outcome = pilot.Run();
        // An idle pilot may run out of time where idling never ends the level.
        if (outcome == Outcome.Timeout && !(isIdle && pilot.IdlingNeverEnds))
            report.Fail($"{row}: the level did not end in {pilot.TimeLimit} s.");
        var line = new
        {
            mode = row.Mode.ToString(),
            row.Level,
            map,
            seed,
            result = outcome.ToString().ToLowerInvariant(),
            input = UsesPad ? "pad" : "keys",
            seconds = Math.Round(pilot.Seconds, 1),
        };
        return pilot.Noted(line);
    }
}
