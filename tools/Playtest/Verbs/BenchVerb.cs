using Playtest.Driving;
using Playtest.Modes;
using Playtest.Yard;
using Tenfold.Desktop.Hosting;

namespace Playtest.Verbs;

/// <summary>
/// Plays every mode once, then each case twice, and measures the second run: by then the code has been compiled, the
/// pools are warm and what a process does once has been done.
/// </summary>
internal sealed class BenchVerb(Report report, int seed)
{
    private const float PlaySeconds = 30f;
    private const float SettleSeconds = 1f;

    /// <summary>Play shorter than this, after the count-down, is too little to stand for a level.</summary>
    private const float LeastPlaySeconds = 10f;
    private const int MostLoads = 3;

    public void Run(GameType? only)
    {
        var modes = Row.Chosen(only);
        using var window = DisplayProbe.Problem() is null ? new GameWindow(forPlay: false) : null;
        foreach (var mode in Autopilot.Modes)
            report.Attempt($"Warming up on {mode}", () => WarmUp(mode, window));
        if (only is null)
            report.Attempt("Yard", () => Report.Line(MeasureYard(window)));
        foreach (var mode in modes)
            report.Attempt(mode.ToString(), () => Report.Line(Measure(mode, window)));
    }

    /// <summary>The longest frame of some work, which for a load is the one that builds the map.</summary>
    private static double LongestFrameMs(GameDriver driver, Action work)
    {
        var longest = 0.0;
        void Note() => longest = Math.Max(longest, driver.LastStep.Milliseconds);
        driver.Stepped += Note;
        work();
        driver.Stepped -= Note;
        return longest;
    }

    /// <summary>
    /// Draws as the measured run will, so that what the renderer does once a process (each glyph's field, each
    /// picture, each mesh's upload) is done before measuring, as the simulation's is.
    /// </summary>
    private static void WhileDrawn(GameDriver driver, GameWindow? window, Action work)
    {
        var warmUp = new FrameMeter(driver, window);
        driver.Stepped += warmUp.Sample;
        work();
        driver.Stepped -= warmUp.Sample;
    }

    /// <summary>
    /// Plays every mode once before anything is measured. What a process does only once (each glyph's field, each
    /// shader, the room that lists grow to) is paid early in a session of play, whichever mode it was first seen in.
    /// </summary>
    private void WarmUp(GameType mode, GameWindow? window)
    {
        var level = HeaviestLevel(mode);
        using var driver = new GameDriver(seed).Launch();
        var pilot = Autopilot.Open(driver, mode, level);
        WhileDrawn(driver, window, () => pilot.Run(PlaySeconds));
    }

    /// <summary>Counting the rows runs a simulation of its own, so it comes before the driver's.</summary>
    private static int HeaviestLevel(GameType mode) => Autopilot.For(mode).HeaviestLevel ?? Autopilot.RowsOf(mode) - 1;

    private object Measure(GameType mode, GameWindow? window)
    {
        var level = HeaviestLevel(mode);
        var pilot = Autopilot.For(mode);
        using var driver = new GameDriver(seed).Launch();
        var firstLoadMs = LongestFrameMs(driver, () => pilot = Autopilot.Open(driver, mode, level));
        WhileDrawn(driver, window, () => pilot.Run(PlaySeconds));
        driver.GoHome();

        // A level that ends soon after the count-down would measure its result panel, not play: load it again.
        for (var load = 0; load < MostLoads; load++)
        {
            var loadMs = LongestFrameMs(driver, () => pilot = Autopilot.Open(driver, mode, level));
            pilot.Run(pilot.Seconds + SettleSeconds);
            GC.Collect();
            var meter = new FrameMeter(driver, window);
            var from = pilot.Seconds;
            driver.Stepped += meter.Sample;
            pilot.Run(PlaySeconds);
            driver.Stepped -= meter.Sample;
            if (pilot.Seconds - from >= LeastPlaySeconds)
                return meter.Summary(mode.ToString(), loadMs, firstLoadMs);
            driver.GoHome();
        }
        throw new InvalidOperationException(
            $"{mode} level {level + 1} ended within {LeastPlaySeconds} s of its start on each of {MostLoads} loads."
        );
    }

    private object MeasureYard(GameWindow? window)
    {
        using var driver = new GameDriver(seed);
        var firstLoadMs = LongestFrameMs(driver, () => TestYard.Load(driver));
        WhileDrawn(driver, window, () => TestYard.Play(driver, PlaySeconds));

        var loadMs = LongestFrameMs(driver, () => TestYard.Load(driver));
        TestYard.Play(driver, SettleSeconds);
        GC.Collect();
        var meter = new FrameMeter(driver, window);
        driver.Stepped += meter.Sample;
        TestYard.Play(driver, PlaySeconds);
        return meter.Summary("Yard", loadMs, firstLoadMs);
    }
}
