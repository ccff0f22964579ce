/*
 * Takes the catalogue's matching shots, one after another, through a single window of the
 * requested size. Size, display and selection are checked first, so a bad request ends before the
 * folder or the window is created.
 */
using Playtest.Driving;
using Playtest.Shots;
using Tenfold.Desktop.Hosting;

namespace Playtest.Verbs;

internal static class ShotsVerb
{
    public static void Run(Report report, string folder, string only, GameType? mode, int seed, string size)
    {
        if (
            size.Split('x') is not [var across, var down]
            || !int.TryParse(across, out var width)
            || !int.TryParse(down, out var height)
            || width <= 0
            || height <= 0
        )
            throw new ArgumentException($"'{size}' is not a size such as 1280x720.");
        if (DisplayProbe.Problem() is { } problem)
            throw new ArgumentException($"Shots need a window, but {problem}.");

        // The name matches on any part, whatever its case; a null mode leaves the choice to the
        // name.
        var shots = Catalog
            .Of<IShotSet>()
            .SelectMany(set => set.Shots)
            .Where(shot =>
                shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase) && (mode is null || shot.Mode == mode)
            )
            .ToList();
        if (shots.Count == 0)
            throw new ArgumentException("No shot matches.");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(forPlay: false, width, height);
        foreach (var shot in shots)
        {
            // Each shot starts from a fresh driver, not yet launched, because its script loads
            // what it needs, as the yard's does.
            using var driver = new GameDriver(seed);
            driver.Input.ScreenSize = GameWindow.Size;
            report.Attempt(shot.Name, () => shot.Script(new Studio(driver, window, Path.Combine(folder, shot.Name))));
        }
    }
}
