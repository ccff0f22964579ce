/*
 * Plays a default run for twelve seconds and expects no recorded fault and at least one bot.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class SmokeTests
{
    [Fact]
    public void Plays()
    {
        using var run = new RainbowRun();
        run.Play(12f);
        Assert.Equal(0, run.Simulation.Faults.Count);
        Assert.True(RainbowRun.Map.bots.Count > 0);
    }
}
