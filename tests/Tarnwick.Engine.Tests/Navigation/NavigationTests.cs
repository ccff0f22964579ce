/*
 * Drives navigation end to end: a test lays boxes into a baker, bakes them into the current
 * world's grid, places agents and steps a simulation at 60 frames a second until they should have
 * arrived. The boxes have to be laid before the bake that is to contain them. The baker gathers
 * triangles for the life of the instance, and xUnit makes a new instance for each test case, so
 * cases do not share geometry.
 */
using System.Diagnostics;
using Tarnwick.Engine.Navigation;
using Xunit.Abstractions;

namespace Tarnwick.Engine.Tests.Navigation;

public sealed class NavigationTests(ITestOutputHelper output) : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly NavBaker baker = new(new NavSettings());

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void AnAgentWalksFromUnderADeckUpTheRampOntoIt()
    {
        Floor(40f);
        Box(new(0f, 3.75f, 10f), new(10f, 0.5f, 10f));
        // At 29.7 degrees a slab 8.06 long covers about 7 along Z and climbs about 4, so its top
        // leaves the floor near Z -1.85 and meets the deck's top, at height 4, by the deck's edge
        // at Z 5.
        Box(new(0f, 1.78f, 1.65f), new(4f, 0.5f, 8.06f), pitch: -29.7f);
        Bake();
        var agent = Agent(new(0f, 0f, 10f));
        var arrivals = 0;
        agent.Arrived += () => arrivals++;

        agent.Destination = new Vector3(0f, 4f, 10f);
        Run(8f);

        Assert.Equal((NavPathStatus.Complete, 1), (agent.PathStatus, arrivals));
        Assert.InRange(Vector3.Distance(agent.Transform.Position, agent.Destination), 0f, 0.25f);
    }

    [Fact]
    public void ACutSendsAWalkingAgentRoundItAndAWiderOneEndsThePathShort()
    {
        Floor(30f);
        Bake();
        var agent = Agent(new(0f, 0f, -10f));
        agent.Destination = new Vector3(0f, 0f, 10f);
        // Twelve steps at speed 10 cover 2 units at most, so the cut lands on a path that is
        // already being walked.
        Run(0.2f);
        var cut = new SceneObject("Cut").Add(new NavCut { Size = new(12f, 2f, 2f) });

        Run(6f, () => Assert.False(Bounds.Around(default, cut.Size).Contains(agent.Transform.Position)));
        Assert.Equal(10f, agent.Transform.Position.Z, 0.25f);

        // The first cut left 9 units free at either end of a 30 wide floor. This one is wider than
        // the floor, so the agent has to settle for the near side, whose face is at Z 1, and that
        // counts as an arrival on a partial path.
        cut.Size = new Vector3(40f, 2f, 2f);
        agent.Destination = new Vector3(0f, 0f, -10f);
        Run(3f);
        Assert.Equal((NavPathStatus.Partial, true), (agent.PathStatus, agent.HasArrived));
        Assert.InRange(agent.Transform.Position.Z, 1f, 2f);

        cut.SetObjectActive(false);
        Assert.True(NavWorld.Current.Grid!.CanReach(agent.Transform.Position, agent.Destination));
    }

    [Theory]
    [InlineData(0.4f, 0.2f, true)]
    [InlineData(1f, 0.5f, false)]
    [InlineData(1f, 1.5f, false)]
    [InlineData(1f, 2.5f, true)]
    public void StepsAndHighBeamsLetAWalkerByButWallsAndLowBeamsDoNot(float height, float middle, bool isOpen)
    {
        Floor(20f);
        // The beam spans the floor, so there is no way round. Height 1 at middle 1.5 fills 1 to 2
        // and blocks a walker, while middle 2.5 fills 2 to 3 and clears one.
        Box(new(0f, middle, 0f), new(20f, height, 0.1f));

        Assert.Equal(isOpen, Bake().CanReach(new(0f, 0f, -5f), new(0f, 0f, 5f)));
    }

    [Fact]
    public void TwoCrowdsPassThroughOneDoorAndEndUpApart()
    {
        Floor(30f);
        Box(new(-8f, 1f, 0f), new(14f, 2f, 1f));
        Box(new(8f, 1f, 0f), new(14f, 2f, 1f));
        Bake();
        // Even numbers start at Z -8 and odd ones at 8. Ten agents then share one goal, which they
        // cannot all stand on, hence the check for within 3 of it and 0.7 apart.
        var agents = Enumerable.Range(0, 20).Select(i => Agent(new(i - 10f, 0f, i % 2 * 16f - 8f))).ToList();
        foreach (var agent in agents)
            agent.Destination = new Vector3(0f, 0f, -agent.Transform.Position.Z);

        Run(10f);

        foreach (var agent in agents)
        {
            var position = agent.Transform.Position;
            Assert.True(agent.HasArrived && Vector3.Distance(position, agent.Destination) < 3f, $"Stuck at {position}");
            Assert.DoesNotContain(agents, b => b != agent && Vector3.Distance(b.Transform.Position, position) < 0.7f);
        }
    }

    [Theory]
    [InlineData(80f, 80f, 0f, 300)]
    [InlineData(30f, 300f, 15f, 1000)]
    public void AgentsCrossAClutteredMapAndSearchWithoutAllocating(float width, float length, float pitch, int blocks)
    {
        var tilt = Rotations.FromAngles(pitch, 0f, 0f);
        // Y 0.5 is the slab's top face before it is tilted, so the turned point still lies on the
        // surface.
        Vector3 Spot() => tilt.Rotate(new(Rng.Range(-width, width) / 2f, 0.5f, Rng.Range(-length, length) / 2f));
        Box(default, new(width, 1f, length), pitch);
        for (var i = 0; i < blocks; i++)
            Box(Spot(), new(0.8f, 3f, 0.8f), yaw: Rng.Range(0f, 90f));
        var clock = Stopwatch.StartNew();
        var grid = Bake();
        output.WriteLine($"bake {clock.Elapsed.TotalMilliseconds} ms");
        var agents = Enumerable.Range(0, 20).Select(_ => Agent(Spot())).ToList();
        foreach (var agent in agents)
            agent.Destination = Spot();

        Run(45f);
        Assert.All(agents, agent => Assert.True(agent.HasArrived));

        var (from, to, corners) = (Spot(), Spot(), new List<Vector3>());
        // A first search lets the corner list and whatever else grows on first use reach its size,
        // so that the second one measures a steady state.
        grid.FindPath(from, to, corners);
        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        grid.FindPath(from, to, corners);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        output.WriteLine($"search {clock.Elapsed.TotalMilliseconds} ms over {Vector3.Distance(from, to)}");
    }

    private static NavAgent Agent(Vector3 position)
    {
        var agent = new SceneObject("Agent").Add(new NavAgent { Speed = 10f });
        agent.Warp(position);
        return agent;
    }

    private NavGrid Bake() => NavWorld.Current.Grid = baker.Bake();

    private void Floor(float size) => Box(new(0f, -0.5f, 0f), new(size, 1f, size));

    private void Box(Vector3 center, Vector3 size, float pitch = 0f, float yaw = 0f)
    {
        int[] faces =
        [
            0,
            1,
            3,
            0,
            3,
            2,
            4,
            5,
            7,
            4,
            7,
            6,
            0,
            1,
            5,
            0,
            5,
            4,
            2,
            3,
            7,
            2,
            7,
            6,
            0,
            2,
            6,
            0,
            6,
            4,
            1,
            3,
            7,
            1,
            7,
            5,
        ];
        // Bits 0, 1 and 2 of the index choose the X, Y and Z side: 5 gives (1, 0, 1), which
        // becomes (0.5, -0.5, 0.5) times the size. Scaling comes before the turn, so a tilted box
        // keeps its proportions.
        Vector3 Corner(int i) => (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * size;
        baker.Add([.. faces.Select(i => center + Rotations.FromAngles(pitch, yaw, 0f).Rotate(Corner(i)))], true);
    }

    private void Run(float seconds, Action? check = null)
    {
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            simulation.Step(1f / 60f);
            check?.Invoke();
        }
    }
}
