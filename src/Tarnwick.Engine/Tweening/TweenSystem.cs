/*
 * Holds the simulation's tweens and advances them once a frame, in the order they were made.
 * Tweens add themselves on construction and are dropped after the pass in which they are found
 * inactive.
 */
namespace Tarnwick.Engine.Tweening;

internal sealed class TweenSystem : EngineSystem
{
    public override SystemOrder Order => SystemOrder.Tweening;
    public FaultLog Faults { get; } = Simulation.Current.Faults;
    public List<Tween> All { get; } = [];

    public void Add(Tween tween) => All.Add(tween);

    protected internal override void AfterFrameSteps()
    {
        var (scaled, unscaled) = (Time.Delta, Time.UnscaledDelta);
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = All.Count; i < count; i++)
            Advance(All[i], scaled, unscaled);
        // Removal waits until the loop is over, because removing earlier would shift the indexes
        // it relies on.
        All.RemoveAll(static tween => !tween.IsActive);
    }

    private void Advance(Tween tween, float scaled, float unscaled)
    {
        try
        {
            tween.Advance(scaled, unscaled);
        }
        catch (Exception exception)
        {
            // Killing stops a faulty tween from throwing again every frame, and takes its whole
            // chain with it.
            tween.Kill();
            Faults.Report(exception, tween.Target);
        }
    }
}
