using Playtest.Driving;
using Playtest.Modes;
using Tenfold.Desktop.Hosting;

namespace Playtest.Verbs;

/// <summary>
/// Loads level after level in one simulation. Counting starts after every row has been seen once, and the counted loads
/// are two halves, each a pass over every row at least: what each level leaves behind grows in both, while a pool that
/// fills by chance fills once. The "was found" lines are such a pool: one is taken by each of the four HUDs that list
/// fallen bots when a bot falls, which a short visit seldom sees, and kept parked there once it comes back. On the GPU
/// it counts what the menu draws: a copy that has gone unused is freed by its cache in its own time, so one that a late
/// level showed first is not something left behind.
/// </summary>
internal sealed class SoakVerb(Report report, int seed)
{
    private const float PlaySeconds = 3f;
    private const double AllowedHeapGrowth = 1.10;
    private const int WindowWidth = 480;
    private const int WindowHeight = 320;

    /// <summary>Long enough for the renderer to let go of the last map.</summary>
    private const int RestFrames = 180;

    public void Run(GameType? only, int loads)
    {
        var rows = Row.Chosen(only).SelectMany(Row.Of).OrderBy(row => row.Index).ToList();
        if (rows.Count == 0 || loads < 1)
            throw new ArgumentException("There is nothing to load.");

        using var window = DisplayProbe.Problem() is null
            ? new GameWindow(forPlay: false, WindowWidth, WindowHeight)
            : null;
        using var driver = new GameDriver(seed);
        driver.Input.ScreenSize = window is null ? driver.Input.ScreenSize : GameWindow.Size;
        driver.Launch();
        rows = [.. rows.Take(loads)];
        rows.ForEach(row => Visit(driver, window, row));
        var start = TakeStock(driver, window);
        var half = Math.Max((loads + 1) / 2, rows.Count);
        for (var load = 0; load < half; load++)
            Visit(driver, window, rows[load % rows.Count]);
        var middle = TakeStock(driver, window);
        for (var load = half; load < 2 * half; load++)
            Visit(driver, window, rows[load % rows.Count]);
        var end = TakeStock(driver, window);

        Report.Line(
            new
            {
                loads = 2 * half,
                heapStartMb = start.HeapMb,
                heapEndMb = end.HeapMb,
                objectsStart = start.Objects,
                objectsMiddle = middle.Objects,
                objectsEnd = end.Objects,
                gpuObjectsStart = start.Gpu,
                gpuObjectsEnd = end.Gpu,
                gpuResidentStart = start.GpuResident,
                gpuResidentEnd = end.GpuResident,
            }
        );
        var objectsGrow = middle.Objects > start.Objects && end.Objects > middle.Objects;
        if (end.HeapMb > start.HeapMb * AllowedHeapGrowth || objectsGrow || end.Gpu > start.Gpu)
            report.Fail("Something is left behind by each level.");
    }

    private static void Visit(GameDriver driver, GameWindow? window, Row row)
    {
        Autopilot.Open(driver, row.Mode, row.Index).Run(PlaySeconds);
        window?.Draw(driver.Simulation);
        driver.GoHome();
    }

    private static (double HeapMb, int Objects, int? Gpu, int? GpuResident) TakeStock(
        GameDriver driver,
        GameWindow? window
    )
    {
        for (var frame = 0; frame < RestFrames; frame++)
        {
            driver.Step();
            window?.Draw(driver.Simulation);
        }
        driver.Messages.Clear();
        var heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1);
        return (
            heapMb,
            driver.Simulation.Scenes.ObjectCount,
            window?.Renderer.GpuObjectsInUse,
            window?.Renderer.GpuObjects
        );
    }
}
