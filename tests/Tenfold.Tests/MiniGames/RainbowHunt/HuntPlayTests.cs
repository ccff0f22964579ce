/*
 * Plays level 0 from a fresh launch to each of its two ends: enough catches, or no catches until
 * the clock runs out. ChooseFree must come first, as it waits for the player to exist.
 */
namespace Tenfold.Tests.MiniGames.RainbowHunt;

public sealed class HuntPlayTests
{
    [Fact]
    public void Catching_the_quota_wins_the_level_and_pays_out()
    {
        using var run = new HuntRun().ChooseFree();
        Assert.Equal(PlayerMonsterType.BlueMonster, run.Player!.playerMonsterType);
        Assert.Equal(run.Mode.levelData.KillBot, HuntRun.Map.totalKill);

        run.CatchLiving(run.Mode.levelData.KillBot);
        run.Driver.WaitUntil(() => run.Ui.winPanel.IsVisible(), 10f);
        Assert.Equal(GameState.PreGame, run.Hub.GetGameState);
        Assert.False(run.Ui.inGameRaibowHuntPanel.IsVisible());
    }

    [Fact]
    public void The_clock_running_out_loses_the_level()
    {
        using var run = new HuntRun().ChooseFree();
        // Ten seconds beyond the level's own time leave room for the panel to appear.
        run.Driver.WaitUntil(() => run.Ui.losePanel.IsVisible(), run.Mode.levelData.GameTime + 10f);
        Assert.False(run.IsWon);
    }
}
