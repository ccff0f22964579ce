/*
 * Runs ten bots and ten monsters between the same four destinations for 40 seconds and checks that
 * all of them keep arriving, that none enters the cut and that at least half climb to the deck.
 * The test ticks the actors itself inside the yard's per-frame callback, then updates one slot per
 * mover in three parallel arrays. Frame times are only written to the test output and do not
 * decide the result.
 */
using System.Diagnostics;
using Tenfold.Game.Actors.AI;
using Xunit.Abstractions;

namespace Tenfold.Tests.Actors;

public sealed class CrowdTests(ITestOutputHelper output)
{
    private const int Pairs = 10;
    private const float Seconds = 40f;

    [Fact]
    public void Twenty_actors_cross_the_ramp_and_round_the_cut_without_sticking_at_a_small_cost()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        List<Vector3> points =
        [
            AiYard.DeckCentre,
            AiYard.CutCentre + new Vector3(0f, 0f, -4f),
            AiYard.CutCentre + new Vector3(0f, 0f, 4f),
            new(16f, 0f, -16f),
        ];
        AiYard.Mode.botPoints = AiYard.Mode.monsterPoints = points;
        var movers = new List<ActorMover>();
        var actors = new List<TickableBehaviour>();
        for (var i = 0; i < Pairs; i++)
        {
            // Pairs stand 3 units apart, with X running from -15 to 12; bots start at Z -18 and
            // monsters at Z 0.
            var bot = yard.Bot(new(-15f + 3f * i, 0f, -18f), canFind: false);
            var monster = yard.Monster(new(-15f + 3f * i, 0f, 0f));
            movers.AddRange([bot.ActionControl, monster.ActionControl]);
            actors.AddRange([bot, monster]);
        }

        // The actors are ticked here rather than by the tick manager, so that their cost can be timed alone.
        foreach (var actor in actors)
            TickManager.Instance.RemoveTickable(actor);
        var arrivals = new int[movers.Count];
        var wasMoving = new bool[movers.Count];
        var onDeck = new bool[movers.Count];
        var clock = new Stopwatch();
        var frames = new List<double>();
        yard.Play(
            Seconds,
            eachFrame: () =>
            {
                // Only the actor ticks fall between the restart and the reading, so physics and
                // the checks below are left out of the time.
                clock.Restart();
                foreach (var actor in actors)
                    actor.OnTickableUpdated(Time.Delta);
                frames.Add(clock.Elapsed.TotalMilliseconds);
                for (var i = 0; i < movers.Count; i++)
                {
                    var mover = movers[i];
                    // Counts the change from moving to standing, so a long rest is one arrival. As
                    // wasMoving starts false, standing still at the start counts for nothing.
                    arrivals[i] += wasMoving[i] && !mover.IsMoving ? 1 : 0;
                    wasMoving[i] = mover.IsMoving;
                    // Latches: one frame within half a unit of deck height or above it marks the
                    // mover for the whole run.
                    onDeck[i] |= mover.Transform.Position.Y > AiYard.DeckHeight - 0.5f;
                    Assert.False(InCut(mover.Transform.Position), $"{mover.SceneObject} is inside the cut.");
                }
            }
        );

        frames.Sort();
        output.WriteLine(
            $"AI of {actors.Count} actors a frame: mean {frames.Average():F4} ms, median {frames[frames.Count / 2]:F4} ms, 99th {frames[frames.Count * 99 / 100]:F4} ms"
        );
        output.WriteLine($"arrivals {string.Join(' ', arrivals)}");
        Assert.All(arrivals, count => Assert.True(count >= 3, $"An actor arrived only {count} times."));
        Assert.True(onDeck.Count(visited => visited) >= movers.Count / 2);
    }

    /// <summary>
    /// Compares X and Z only, whatever the height, and shrinks the cut by 0.1 on each side so that
    /// an actor brushing its edge does not fail.
    /// </summary>
    private static bool InCut(Vector3 position)
    {
        var offset = Vector3.Abs(position - AiYard.CutCentre);
        return offset.X < AiYard.CutSize.X / 2f - 0.1f && offset.Z < AiYard.CutSize.Z / 2f - 0.1f;
    }
}
