/*
 * Collects per-frame costs from a driver and reduces them to one summary object. Sample is called
 * after each counted step; with a window it also draws some of those frames and times them. Create
 * the meter right before the measured stretch, since its collection count starts at construction,
 * and ask for the summary once sampling is over.
 */
using System.Diagnostics;
using Playtest.Driving;
using Tenfold.Desktop.Hosting;
using Tenfold.Desktop.Rendering;

namespace Playtest.Verbs;

/// <summary>Gathers what a driver's frames cost: the simulation's own step, and where there is a window, drawing some of them.</summary>
internal sealed class FrameMeter(GameDriver driver, GameWindow? window)
{
    private const int DrawEvery = 20;

    private readonly List<double> stepMs = new(capacity: 10_000);
    private readonly List<double> frameMs = [];
    private readonly int collectionsBefore = GC.CollectionCount(2);
    private long stepBytes;
    private long drawBytes;
    private int drawCalls;

    /// <summary>Call after each frame that is to count.</summary>
    public void Sample()
    {
        stepMs.Add(driver.LastStep.Milliseconds);
        stepBytes += driver.LastStep.Bytes;
        // The count already includes this step, so frames 1, 21, 41 and so on are drawn, and even
        // a short run draws its first.
        if (window is not null && stepMs.Count % DrawEvery == 1)
            Draw(window);
    }

    /// <summary>
    /// Step and draw bytes are averaged over their own counts, as only some frames are drawn, and
    /// then added. Math.Max keeps both divisors above zero when nothing was sampled. Without a
    /// window the draw calls and frame median are null.
    /// </summary>
    public object Summary(string mode, double loadMs, double firstLoadMs) =>
        new
        {
            mode,
            simMedianMs = Percentile(stepMs, 0.5),
            simP99Ms = Percentile(stepMs, 0.99),
            bytesPerFrame = stepBytes / Math.Max(stepMs.Count, 1) + drawBytes / Math.Max(frameMs.Count, 1),
            gen2Collections = GC.CollectionCount(2) - collectionsBefore,
            loadMs = Math.Round(loadMs),
            firstLoadMs = Math.Round(firstLoadMs),
            drawCalls = window is null ? (int?)null : drawCalls,
            frameMedianMs = Percentile(frameMs, 0.5),
            residentMb = Environment.WorkingSet >> 20,
        };

    /// <summary>
    /// Sorts a copy and picks by truncated index: of 200 values, 0.5 takes index 100 and 0.99 index
    /// 198. The share has to stay below 1, or the index would pass the end.
    /// </summary>
    private static double? Percentile(List<double> values, double share) =>
        values.Count == 0 ? null : Math.Round(values.Order().ElementAt((int)(values.Count * share)), 3);

    private void Draw(GameWindow shown)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        shown.Draw(driver.Simulation);
        GameWindow.Present();
        FrameRenderer.Finish();
        // The first frame uploads the map, which is not steady play.
        if (frameMs.Count > 0)
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Adds the drawing time to the step just sampled, so that the figure covers the whole
        // frame.
        frameMs.Add(driver.LastStep.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        drawCalls = Math.Max(drawCalls, shown.Renderer.DrawCalls);
    }
}
