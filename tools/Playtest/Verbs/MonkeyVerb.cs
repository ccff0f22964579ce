/*
 * Lets one monkey loose on a launched game for the given minutes, then reports what it reached.
 */
using Playtest.Driving;
using Playtest.Modes;

namespace Playtest.Verbs;

internal static class MonkeyVerb
{
    public static void Run(Report report, GameType? mode, int seed, float minutes)
    {
        var modes = Row.Chosen(mode);
        using var driver = new GameDriver(seed).Launch();
        var monkey = new Monkey(driver, seed, modes);
        report.Attempt($"monkey on seed {seed}", () => monkey.Run(minutes * 60f));
        // The larger count is reported, so no faults but an exit code of 1 still gives 1
        // exception.
        Report.Line(
            new
            {
                monkey.Frames,
                exceptions = Math.Max(driver.Simulation.Faults.Count, report.ExitCode),
                panels = monkey.PanelsSeen,
                modes = monkey.ModesPlayed.Select(played => played.ToString()),
            }
        );
    }
}
