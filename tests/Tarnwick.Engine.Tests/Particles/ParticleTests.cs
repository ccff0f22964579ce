/*
 * Checks particle emitters and trails through what they put into a draw list and through their own
 * counts. A test sets up an emitter or trail, steps the simulation by fixed frames and then draws
 * into the shared list. A draw starts the list afresh, which is why the trail test can draw twice
 * and find it empty the second time.
 */
namespace Tarnwick.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The mesh has no geometry, yet a particle drawn with it still makes a list item, and the
    /// items are what the tests count.
    /// </summary>
    private static readonly Mesh Dot = new([], []);

    private readonly Simulation simulation = new();
    private readonly DrawList list = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_burst_stays_where_it_was_thrown_and_is_gone_after_its_longest_life()
    {
        var emitter = Emitter();
        emitter.Gravity = Vector3.Zero;
        emitter.MinSpeed = emitter.MaxSpeed = 0f;
        emitter.Emit(10);

        // With no speed or gravity, particles can leave X 0 only by being dragged along with the
        // emitter.
        emitter.Transform.Position = new Vector3(50f, 0f, 0f);
        Run(0.5f);
        simulation.Draw(list);

        Assert.Equal(10, list.Items.Count);
        Assert.All(list.Items, item => Assert.InRange(item.World.Translation.X, -0.01f, 0.01f));
        Run(0.6f);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_steady_rate_throws_its_share_each_second_until_its_play_ends()
    {
        var emitter = Emitter();
        emitter.Rate = 30f;
        emitter.Duration = 1f;
        // A life longer than the 2 second run keeps early particles from dying, so the count
        // equals what was thrown: 30 a second for 1 second, give or take one.
        emitter.MinLife = emitter.MaxLife = 5f;

        emitter.Play();
        Run(2f);

        Assert.InRange(emitter.Count, 29, 31);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Switching_an_emitter_off_clears_it_and_a_full_one_throws_no_more()
    {
        var emitter = Emitter(capacity: 4);
        emitter.Emit(10);
        Assert.Equal(4, emitter.Count);

        emitter.SceneObject.SetActive(false);
        simulation.Draw(list);

        Assert.Equal((0, 0), (emitter.Count, list.Items.Count));
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades_once_it_stops()
    {
        var trail = new SceneObject("Comet").Add(new TrailRenderer(Dot) { Lifetime = 0.3f });
        for (var x = 0; x < 10; x++)
        {
            trail.Transform.Position = new Vector3(x, 0f, 0f);
            Run(Frame);
        }
        simulation.Draw(list);
        Assert.InRange(list.Items.Count, 5, 9);
        Assert.All(list.Items, item => Assert.InRange(item.World.Translation.X, 0f, 9f));

        Run(0.5f);
        simulation.Draw(list);
        Assert.Empty(list.Items);
    }

    [Fact]
    public void Playing_particles_allocates_nothing_in_a_frame()
    {
        var emitter = Emitter();
        emitter.Rate = 200f;
        emitter.Play();
        // Half a second of play gets first-use allocations out of the way before the measured
        // half, in which new particles are still being thrown.
        Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static ParticleEmitter Emitter(int capacity = ParticleEmitter.DefaultCapacity) =>
        new SceneObject("Sparks").Add(new ParticleEmitter(Dot, capacity) { MinLife = 1f, MaxLife = 1f });

    private void Run(float seconds)
    {
        // Summing 1/60 drifts by rounding, and the margin stops a sum that falls just short from
        // adding a step: 0.5 seconds stays 30 steps, and one Frame stays one.
        for (var time = 0f; time < seconds - 1e-4f; time += Frame)
            simulation.Step(Frame);
    }
}
