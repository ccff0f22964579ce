/*
 * Watches started levels at fixed time steps and measures two things: how far the obstacles get
 * down the slope, and how often they knock down a runner who only holds forward. Both tests read
 * the live Map.Obstacles list, which changes as things roll in and out, so they keep their own
 * records of what they have seen. Each case gets a fresh launch in run.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>What rolls down the slope: every kind comes down, and it comes through where the racers run.</summary>
public sealed class AvalancheObstacleTests : IDisposable
{
    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>One level of each family: town things, planes, balls, boulders and fruit.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_obstacle_comes_down_the_hill(int level)
    {
        const float Watched = 4f,
            LeastWay = 12f;
        run.Open(level).Started();
        var spawned = new Dictionary<Obstacle, (float Z, float Time)>();
        var stuck = new List<string>();
        for (var time = 0f; time < 16f; time += 0.25f)
        {
            run.Play(0.25f);
            // TryAdd keeps the first place and time noted. An obstacle removed below after its
            // check is noted again at the next step while still listed, so a long-lived one is
            // measured over several stretches.
            foreach (var obstacle in Map.Obstacles)
                spawned.TryAdd(obstacle, (obstacle.Transform.Position.Z, time));
            foreach (var (obstacle, (z, at)) in spawned)
            {
                // Those that have left the list are not judged, however short their way was.
                if (time - at < Watched || !Map.Obstacles.Contains(obstacle))
                    continue;
                // An obstacle noted at Z 10 and time 2 must be at Z 22 or beyond at time 6, or it
                // counts as stuck.
                if (obstacle.Transform.Position.Z - z < LeastWay)
                    stuck.Add(obstacle.SceneObject.Name);
                // Removing during the loop is allowed: in modern .NET, Dictionary.Remove does not
                // invalidate the enumerator.
                spawned.Remove(obstacle);
            }
        }

        Assert.True(stuck.Count == 0, $"Not {LeastWay} m down in {Watched} s: {string.Join(", ", stuck)}.");
    }

    /// <summary>
    /// The first level of planes, with three bots that mostly outrun the player, and that of planes again with five.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    public void A_runner_who_holds_forward_is_knocked_down_by_what_rolls(int level, int leastBots)
    {
        run.Open(level).Started();
        var (hits, wasDown, bots) = (0, false, 0);
        var botsDown = new HashSet<BotAvalanche>();
        for (var time = 0f; time < 25f && Hub.GetGameState == GameState.InGame; time += Frame)
        {
            run.Steer(Vector3.UnitZ);
            run.Play(Frame);
            // Counts a fall once, on its first frame, and only with an obstacle within 6 m, so
            // that a fall with none nearby is not put down to them.
            if (Player.IsFall && !wasDown && NearestObstacle() < 6f)
                hits++;
            wasDown = Player.IsFall;
            foreach (var bot in Map.botAvalanches)
                if (!bot.CanMove && !bot.isOnDestination && botsDown.Add(bot))
                    bots++;
        }

        Assert.True(hits >= 2, $"Knocked down {hits} times by obstacles in 25 s of holding forward.");
        Assert.True(bots >= leastBots, $"{bots} racing bots were knocked down.");
    }

    private static float NearestObstacle()
    {
        // With no obstacles listed the result stays at MaxValue, which fails the 6 m test above.
        var nearest = float.MaxValue;
        foreach (var obstacle in Map.Obstacles)
            nearest = MathF.Min(nearest, Vector3.Distance(obstacle.Transform.Position, Player.Transform.Position));
        return nearest;
    }
}
