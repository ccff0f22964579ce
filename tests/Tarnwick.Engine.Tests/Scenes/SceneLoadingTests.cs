/*
 * Checks loading, adding and unloading scenes by name. Register ties a scene name to a builder
 * that makes one object with a probe, so the shared log shows when that scene's content wakes and
 * goes. Requests are merely queued by the calls; a Step carries them out, so the tests look at the
 * state both before and after one.
 */
namespace Tarnwick.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly List<string> log = [];

    public void Dispose() => simulation.Dispose();

    private SceneDirector Scenes => simulation.Scenes;

    [Fact]
    public void An_additive_load_and_an_unload_by_name_complete_on_a_later_frame()
    {
        Register("Base", "base");
        Register("Extra", "extra");
        Scenes.Load("Base");
        Step();
        // Drops the lines of the base scene's own start, so that the next Take begins with the
        // added scene.
        Take();

        var load = Scenes.LoadAdditive("Extra", _ => log.Add("loaded"));
        Assert.Equal((false, false, true), (load.IsDone, Scenes.IsLoaded("Extra"), Scenes.IsBusy));
        Step();
        Assert.True(load.IsDone);
        // Its objects wake before the completion runs, and start only after it.
        Assert.Equal(["extra wake", "extra enable", "loaded", "extra start"], Take()[..4]);
        Assert.Equal(["Base", "Extra"], Scenes.Loaded.Select(scene => scene.Name));

        var unload = Scenes.Unload("Extra");
        Step();
        Assert.True(unload.IsDone);
        // The base scene goes on running in the same step and writes its own lines, which are
        // filtered out here.
        Assert.Equal(
            ["extra disable", "extra destroy"],
            Take().Where(line => line.StartsWith("extra", StringComparison.Ordinal))
        );
        Assert.False(Scenes.IsLoaded("Extra"));
        Assert.True(Scenes.IsLoaded("Base"));
        // Unloading what is no longer there still completes.
        var again = Scenes.Unload("Extra");
        Step();
        Assert.Equal((true, false), (again.IsDone, Scenes.IsBusy));
    }

    [Fact]
    public void A_load_replaces_every_scene_but_keeps_what_is_kept_across_scenes()
    {
        Register("First", "first");
        Register("Second", "second");
        Register("Extra", "extra");
        Scenes.Load("First");
        // Both requests are made before a step and are carried out by the one that follows, in
        // order: the additive scene joins the first instead of being replaced by it.
        Scenes.LoadAdditive("Extra");
        Step();
        var kept = new SceneObject("Kept").Add(new Probe("kept", log));
        kept.SceneObject.KeepAcrossScenes();
        var stray = new SceneObject("Stray").Add(new Probe("stray", log));
        Take();

        Scenes.Load("Second");
        Step();

        Assert.Equal(["Second"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Second", Scenes.Main.Name);
        Assert.False(stray.Exists());
        Assert.True(kept.Exists());
        // Finding exactly one shows that the builder ran once for the load.
        Assert.Equal(1, Scenes.FindAll<Probe>().Count(probe => probe.SceneObject.Name == "second"));
        // Being kept means staying enabled throughout, not being switched off and on again around
        // the change.
        Assert.DoesNotContain("kept disable", Take());
    }

    [Fact]
    public void An_unknown_scene_is_named_in_the_error() =>
        Assert.Contains("'Nowhere'", Assert.Throws<ContentException>(() => Scenes.LoadAdditive("Nowhere")).Message);

    /// <summary>
    /// Object and probe share the name, which lets a test look for either the log lines or the
    /// object. The builder does not run until the scene is loaded.
    /// </summary>
    private void Register(string scene, string probe) =>
        Scenes.Register(scene, () => new SceneObject(probe).Add(new Probe(probe, log)));

    private void Step() => simulation.Step(1f / 60f);

    private List<string> Take()
    {
        var taken = log.ToList();
        log.Clear();
        return taken;
    }
}
