/*
 * Pins down the order in which components are woken, enabled, started, stepped and destroyed, and
 * what happens when one of them throws. Probes write their callbacks into one shared log, and Take
 * reads and empties it, so an assertion sees just what happened since the last one. The simulation
 * made in the constructor is not strict: a throwing step ends up in the faults list instead of
 * failing the test.
 */
namespace Tarnwick.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> log = [];
    private readonly List<string> faults = [];
    private readonly Simulation simulation;

    public LifecycleTests() =>
        simulation = new(new SimulationOptions { Strict = false, LogSink = (_, message) => faults.Add(message) });

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void Steps_come_in_order_by_execution_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        Probe late = null!,
            early = null!;
        simulation.Scenes.Build(() =>
        {
            late = new SceneObject("Late").Add(new Probe("late", log, order: 5));
            early = new SceneObject("Early").Add(new Probe("early", log, order: -5));
            // Nothing wakes while the build callback runs. Waking follows once it returns, sorted
            // by execution order, so the object made second comes first.
            Assert.Empty(log);
        });
        Assert.Equal(["early wake", "early enable", "late wake", "late enable"], Take());

        simulation.Step(1f / 60f);
        Assert.Equal(
            [
                "early start",
                "late start",
                "early physics",
                "late physics",
                "early frame",
                "late frame",
                "early late-frame",
                "late late-frame",
            ],
            Take()
        );

        early.OnEachFrame = () =>
        {
            // Early runs before late, so late is destroyed with its own frame step still to come.
            // It gets that step and the late one before being disabled and destroyed.
            late.SceneObject.Destroy();
            log.Add($"doomed, exists {late.Exists()}");
        };
        simulation.Step(1f / 60f);
        Assert.Equal(
            [
                "early physics",
                "late physics",
                "early frame",
                "doomed, exists True",
                "late frame",
                "early late-frame",
                "late late-frame",
                "late disable",
                "late destroy",
            ],
            Take()
        );
        Assert.False(late.Exists());
        Assert.False(late.SceneObject.Transform.Exists());
        Assert.True(early.Exists());
    }

    [Fact]
    public void A_component_wakes_with_its_object_and_starts_only_while_enabled()
    {
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        // A disabled component on an active object still wakes, but is neither enabled nor
        // started. That is why the log below has "idle wake" and nothing more from it.
        var idle = holder.Add(new Probe("idle", log) { Enabled = false });
        var child = holder.AddChild("Child").Add(new Probe("child", log));
        Step();
        Assert.Empty(Take());

        holder.SetActive(true);
        Step();
        Assert.Equal(["idle wake", "child wake", "child enable", "child start", "child physics"], Take()[..5]);

        // Enabling and disabling are heard at once, without a step. No step falls between the two
        // changes, so idle is switched on and off without having started.
        idle.Enabled = true;
        holder.SetActive(false);
        Assert.Equal(["idle enable", "idle disable", "child disable"], Take());
        Step();
        Assert.Empty(Take());
        Assert.True(child.Exists());
    }

    [Fact]
    public void A_component_added_in_a_frame_step_starts_before_its_first_step()
    {
        var host = new SceneObject("Host").Add(new Probe("host", log));
        host.OnEachFrame = () =>
        {
            // The hook removes itself first, or the second step would add another probe.
            host.OnEachFrame = null;
            host.SceneObject.Add(new Probe("added", log));
        };
        Step();
        Step();

        // The new component wakes inside the host's frame step and starts before the late step, in
        // which it already takes part. It gets no frame step in the frame that added it.
        Assert.Equal(
            [
                "host wake",
                "host enable",
                "host start",
                "host physics",
                "host frame",
                "added wake",
                "added enable",
                "added start",
                "host late-frame",
                "added late-frame",
                "host physics",
                "added physics",
            ],
            Take()[..12]
        );
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        var broken = new SceneObject("Broken").Add(new Probe("broken", log));
        new SceneObject("Sound").Add(new Probe("sound", log));
        broken.OnEachFrame = () => throw new InvalidOperationException("boom");
        Take();

        Step();

        // Both later steps and other components have to survive the throw. A single entry in
        // faults also shows that nothing else was logged.
        Assert.Contains("sound late-frame", Take());
        Assert.Contains("boom", Assert.Single(faults));
        Assert.Equal(1, simulation.Faults.Count);
    }

    [Fact]
    public void A_strict_run_fails_at_the_end_of_the_frame_in_which_a_step_threw()
    {
        // Objects made from here on belong to this simulation, although the one in the field still
        // exists.
        using var strict = new Simulation();
        new SceneObject("Broken").Add(new Probe("broken", log)).OnEachFrame = () =>
            throw new InvalidOperationException("boom");

        Assert.Equal("boom", Assert.Throws<InvalidOperationException>(() => strict.Step(1f / 60f)).Message);
        // The exception is held back until the late step has run, then thrown out of Step as
        // itself, not wrapped.
        Assert.Contains("broken late-frame", log);
    }

    private void Step() => simulation.Step(1f / 60f);

    private List<string> Take()
    {
        // The copy is needed because the probes hold this same list: it has to be emptied in
        // place, which would empty the result too.
        var taken = log.ToList();
        log.Clear();
        return taken;
    }
}
