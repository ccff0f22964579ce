/*
 * Decides when each component's steps run. `Added` and `Build` bring components in, and `Refresh`
 * compares their switches with `IsLive` to wake, enable or disable them. Enabling also puts a
 * component on the step lists that its class needs, and the per-frame methods run those lists
 * after any pending starts. Nothing is taken off a list on disabling; the list drops such members
 * on its next pass. Destruction waits in `doomed` until `FlushDestroyed`.
 */
namespace Tarnwick.Engine.Scenes;

/// <summary>Takes components through their steps, from waking to destruction.</summary>
internal sealed class Lifecycle(Simulation simulation)
{
    private readonly StepList starts = new(LifecycleStep.Start);
    private readonly StepList physics = new(LifecycleStep.Physics);
    private readonly StepList frame = new(LifecycleStep.Frame);
    private readonly StepList lateFrame = new(LifecycleStep.LateFrame);
    private readonly List<SceneObject> doomed = [];
    private List<Component>? beingBuilt;

    /// <summary>Runs <paramref name="build"/> with waking held back, so that everything is wired before it wakes.</summary>
    public void Build(Action build)
    {
        // An inner build joins the outer one, so a template copied during a scene build wakes with
        // the scene.
        if (beingBuilt is not null)
        {
            build();
            return;
        }

        var built = beingBuilt = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the waking below, so that components added by a wake step do not join
            // the list being walked.
            beingBuilt = null;
        }

        // A missing wire throws here, before anything in this build has woken.
        foreach (var component in built)
        {
            component.Traits.CheckWiring(component);
            component.IsBeingBuilt = false;
        }
        foreach (var component in built.OrderBy(static each => each.ExecutionOrder))
            Refresh(component);
    }

    public void Added(Component component)
    {
        if (beingBuilt is null)
        {
            component.Traits.CheckWiring(component);
            Refresh(component);
            return;
        }

        component.IsBeingBuilt = true;
        beingBuilt.Add(component);
    }

    /// <summary>Runs whichever of the wake, enable and disable steps the component's switches now call for.</summary>
    public void Refresh(Component component)
    {
        if (component.IsBeingBuilt || component.IsDestroyed)
            return;

        if (!component.HasWoken && component.SceneObject.IsActiveInHierarchy)
        {
            // Set before the step runs, so that a wake step which flips a switch and comes back
            // here cannot wake it twice.
            component.HasWoken = true;
            Run(component, LifecycleStep.Wake);
        }

        // Worked out after waking, since the wake step may have switched the component or its
        // object off.
        var live = component.Enabled && component.SceneObject.IsActiveInHierarchy;
        if (live == component.IsLive)
            return;

        component.IsLive = live;
        if (live)
            Enlist(component);
        Run(component, live ? LifecycleStep.Enable : LifecycleStep.Disable);
    }

    public void RunStarts() => starts.Drain(this);

    public void RunPhysics() => RunAfterStarts(physics);

    public void RunFrame() => RunAfterStarts(frame);

    public void RunLateFrame() => RunAfterStarts(lateFrame);

    public void EnsureStarted(Component component)
    {
        if (component.HasStarted)
            return;

        component.HasStarted = true;
        Run(component, LifecycleStep.Start);
    }

    public void Broadcast(LifecycleStep step)
    {
        // Disabled components are included once they have woken, but those on inactive objects are
        // not. Sorting buffers them all before the first step runs, so steps may add or remove
        // objects.
        var awake = simulation.Scenes.FindAll<Component>().Where(static each => each.HasWoken);
        foreach (var component in awake.OrderBy(static each => each.ExecutionOrder))
            Run(component, step);
    }

    public void DestroyLater(SceneObject sceneObject) => doomed.Add(sceneObject);

    public void FlushDestroyed()
    {
        // Goes by index because a destroy step may doom further objects, which then go in this
        // same flush.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    /// <summary>
    /// An exception is reported and stops here, so the remaining components still get their steps.
    /// </summary>
    public void Run(Component component, LifecycleStep step)
    {
        try
        {
            component.Run(step);
        }
        catch (Exception exception)
        {
            simulation.Faults.Report(exception, component);
        }
    }

    private void RunAfterStarts(StepList list)
    {
        RunStarts();
        list.Run(this);
    }

    private void Enlist(Component component)
    {
        var traits = component.Traits;
        if (traits.HasStart && !component.HasStarted)
            starts.Add(component);
        if (traits.HasPhysics)
            physics.Add(component);
        if (traits.HasFrame)
            frame.Add(component);
        if (traits.HasLateFrame)
            lateFrame.Add(component);
    }
}
