/*
 * Runs the same level twice, first with nothing rolling and then with obstacles, and compares the
 * finishing times. RunToFinish owns its launch and disposes it before returning, so the second run
 * begins only when the first is gone; this matters because Hub, Map and Player are static.
 */
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>Runs to the finish, each in its own launch, with and without what rolls down.</summary>
public sealed class AvalancheKnockDownTests
{
    [Fact]
    public void Every_knock_down_costs_the_runner_time()
    {
        const int Level = 6;
        var bare = RunToFinish(Level, withObstacles: false).Seconds;
        var (seconds, knockDowns) = RunToFinish(Level, withObstacles: true);

        Assert.True(knockDowns >= 2, $"Knocked down {knockDowns} times.");
        // Each fall must cost at least half a second on average: with 3 knock-downs the run has to
        // take 1.5 s longer than the bare one.
        Assert.True(
            seconds >= bare + 0.5f * knockDowns,
            $"{knockDowns} knock-downs, and at the finish in {seconds:0.0} s against {bare:0.0} s with nothing rolling."
        );
    }

    /// <summary>Holding forward from the start to the finish, in a fresh launch.</summary>
    private static (float Seconds, int KnockDowns) RunToFinish(int level, bool withObstacles)
    {
        using var each = new AvalancheRun();
        each.Open(level).Started();
        if (!withObstacles)
        {
            each.WithoutObstacles();
            Map.hasRocket = false;
        }
        var (time, knockDowns, wasDown) = (0f, 0, false);
        // The loop ends when play ends, by a win or by a time-out; the win panel checked
        // afterwards tells the two apart.
        for (; Hub.GetGameState == GameState.InGame; time += Frame)
        {
            each.Steer(Vector3.UnitZ);
            each.Play(Frame);
            // Counts only the step from standing to fallen, so a fall that lasts many frames is
            // one knock-down.
            if (Player.IsFall && !wasDown)
                knockDowns++;
            wasDown = Player.IsFall;
        }
        each.Until(Ui.winPanel.IsVisible, seconds: 5f);
        Assert.True(Ui.winPanel.IsVisible(), $"The time ran out after {knockDowns} knock-downs.");
        return (time, knockDowns);
    }
}
