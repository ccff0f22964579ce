/*
 * Checks that a simulation is repeatable: the same seed must give the same motion on every frame,
 * and another seed a different one. Run builds a scene of physics, navigation and delayed calls,
 * drawing its layout from the random generator, and records the poses that the test compares.
 */
using Tarnwick.Engine.Navigation;

namespace Tarnwick.Engine.Tests;

public sealed class DeterminismTests
{
    private const int Crates = 30;
    private const int Agents = 8;

    [Fact]
    public void Two_runs_on_one_seed_are_identical_and_another_seed_differs()
    {
        var first = Run(seed: 7);

        // The comparison is exact, element by element, so the smallest drift in any frame fails
        // it.
        Assert.Equal(first, Run(seed: 7));
        // Guards against a pass for the wrong reason, such as a seed that is ignored or a scene
        // that never varies.
        Assert.NotEqual(first, Run(seed: 8));
    }

    /// <summary>Tumbling crates, wandering agents and a tween, and where every object was on every frame.</summary>
    private static List<Vector3> Run(int seed)
    {
        using var simulation = new Simulation(new SimulationOptions { Seed = seed });
        var floor = new SceneObject("Floor");
        floor.Add(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(30f, 1f, 30f) });
        floor.Add(new NavSurface());
        for (var i = 0; i < Crates; i++)
        {
            var crate = new SceneObject("Crate");
            crate.Transform.SetPose(
                new(Rng.Range(-3f, 3f), Rng.Range(1f, 8f), Rng.Range(-3f, 3f)),
                Rotations.FromAngles(Rng.Range(0f, 90f), Rng.Range(0f, 90f), 0f)
            );
            crate.Add(new BoxCollider { Size = new(0.8f) });
            crate.Add(new Body());
        }
        for (var i = 0; i < Agents; i++)
        {
            var agent = new SceneObject("Agent").Add(new NavAgent());
            agent.Transform.Position = new(Rng.Range(-12f, 12f), 0f, 10f);
            // Each arrival draws new random numbers, so a change in when or in what order agents
            // arrive alters the draws that follow and shows up in later frames.
            agent.Arrived += () => agent.MoveTo(new(Rng.Range(-12f, 12f), 0f, Rng.Range(5f, 12f)));
            // Starts fall within the first half second of a run of 180 frames, or three seconds,
            // leaving time to walk.
            Tweens.After(Rng.Range(0f, 0.5f), () => agent.MoveTo(new(Rng.Range(-12f, 12f), 0f, 12f)), agent);
        }

        var seen = new List<Vector3>();
        for (var frame = 0; frame < 180; frame++)
        {
            simulation.Step(1f / 60f);
            // Position and angles are both kept, so a crate that merely turns differently is
            // noticed. The 39 objects made here add 78 vectors a frame.
            foreach (var thing in simulation.Scenes.Main.Roots)
                seen.AddRange([thing.Transform.Position, thing.Transform.Angles]);
        }
        return seen;
    }
}
