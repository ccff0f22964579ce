/*
 * Ticks PacingClock in small fixed steps and checks when an action falls due, that the timer then
 * restarts from zero, and which periods never act.
 */
using Tenfold.Game.MiniGames.HideSeek;

namespace Tenfold.Tests.MiniGames.HideSeek;

/// <summary>The pace at which the hunting maps send bots for items, set monsters on them and release hunters.</summary>
public sealed class PacingClockTests
{
    /// <summary>
    /// A power of two, so the sums are exact and whole seconds fall right on a tick.
    /// </summary>
    private const float Step = 1f / 64f;

    /// <summary>
    /// A period of 7.5 is not reached by 7 whole seconds, so it falls due at 8; a period of 0 is
    /// due on the first tick.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 8f)]
    [InlineData(12f, 12f)]
    [InlineData(0f, Step)]
    public void An_action_falls_due_when_the_whole_seconds_reach_its_period(float period, float dueAt)
    {
        var timer = 0f;
        var elapsed = 0f;
        bool isDue;
        do
        {
            elapsed += Step;
            isDue = PacingClock.Tick(ref timer, period, Step);
        } while (!isDue && elapsed < 100f);

        Assert.Equal(dueAt, elapsed, 4);
        Assert.Equal(0f, timer);
        Assert.False(period > 0f && PacingClock.Tick(ref timer, period, Step), "The clock should start over.");
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(75f)]
    public void A_period_of_a_minute_or_more_never_acts(float period)
    {
        var timer = 0f;
        for (var elapsed = 0f; elapsed < 600f; elapsed += Step)
            Assert.False(PacingClock.Tick(ref timer, period, Step));
    }
}
