using Playtest.Modes;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Tests.MiniGames.ColorBlocks;

public sealed class ColorRoundTests
{
    [Theory]
    [InlineData(GameType.ColorBlockRun, false, Outcome.Win)]
    [InlineData(GameType.ColorBlockRun, true, Outcome.Lose)]
    [InlineData(GameType.ColorDrop, false, Outcome.Win)]
    [InlineData(GameType.ColorDrop, true, Outcome.Lose)]
    public void The_first_row_is_won_by_playing_it_and_lost_by_standing_still(
        GameType mode,
        bool idle,
        Outcome expected
    )
    {
        using var level = new ColorLevel(mode);
        level.Pilot.IsIdle = idle;

        Assert.Equal(expected, level.Pilot.Run());
    }

    // The stopped round clock still finished within a second, and its end dropped the blocks of the level begun since.
    [Theory]
    [InlineData(GameType.ColorBlockRun)]
    [InlineData(GameType.ColorDrop)]
    public void Home_from_the_pause_mid_round_and_straight_back_drops_nothing_before_the_new_first_round(GameType mode)
    {
        using var level = new ColorLevel(mode);
        var driver = level.Driver;
        // The ready-and-go takes 4.2 s; both first rows give a round longer than the rest.
        driver.Wait(6.5f);
        var dropped = false;
        EventManager.Instance.AddListener<BlockDropEvent>(_ => dropped = true);

        PanelOf(driver.Ui, mode).OnPause();
        driver.Wait(0.3f);
        driver.Ui.pausePanel.OnHome();
        driver.WaitUntil(() => !driver.Hub.IsChangingMap, 2f);
        driver.Hub.LoadLevel(mode);
        var ready = false;
        EventManager.Instance.AddListener<ColorBlockRunReadyEvent>(_ => ready = true);
        driver.WaitUntil(() => ready || dropped, 8f);

        Assert.False(dropped);
    }

    private static ColorRoundPanel PanelOf(UIMainManager ui, GameType mode) =>
        mode == GameType.ColorDrop ? ui.inGameColorDropPanel : ui.inGameColorBlockRunPanel;
}
