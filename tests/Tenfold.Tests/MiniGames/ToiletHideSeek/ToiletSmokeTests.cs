/*
 * Plays eight seconds of each mode in one run, which also covers going from one to the other, and
 * checks that enemies are there.
 */
namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

public sealed class ToiletSmokeTests
{
    [Fact]
    public void BothModesStart()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek, 0).Play(8f);
        Assert.True(ToiletRun.Map1.playingSoldiers.Count > 0);
        run.Open(GameType.ToiletHideSeek2, 2).Play(8f);
        Assert.True(ToiletRun.Map2.playingBosses.Count > 0);
    }
}
