/*
 * Plays the two colour modes and checks what a player meets there: the outcome of the first row,
 * the place of the start words on the screen, and a trip home from the pause and back. Each test
 * opens its own ColorLevel. The first leaves play to the autopilot, while the others advance the
 * driver and wait on panels or raised events.
 */
using Playtest.Modes;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Tests.MiniGames.ColorBlocks;

public sealed class ColorRoundTests
{
    private const float HeadHeight = 1.6f;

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
        // An idle autopilot leaves the player standing, which is the losing case.
        level.Pilot.IsIdle = idle;

        Assert.Equal(expected, level.Pilot.Run());
    }

    /// <summary>The words of each round's start must not hide the players, whom the camera keeps near the middle.</summary>
    [Theory]
    [InlineData(GameType.ColorBlockRun, 1280, 720)]
    [InlineData(GameType.ColorDrop, 1280, 720)]
    [InlineData(GameType.ColorDrop, 1024, 768)]
    [InlineData(GameType.ColorDrop, 2560, 1080)]
    public void The_ready_and_go_words_keep_clear_of_the_players(GameType mode, int width, int height)
    {
        using var level = new ColorLevel(mode);
        var driver = level.Driver;
        driver.Input.ScreenSize = new Vector2(width, height);
        var ui = UIMainManager.Instance;
        ColorRoundPanel panel = mode == GameType.ColorDrop ? ui.inGameColorDropPanel : ui.inGameColorBlockRunPanel;

        // The order matters: the ready words come up before the go words, and each pass waits for
        // its own to show.
        foreach (var words in new[] { panel.readyGo, panel.goGo })
        {
            driver.WaitUntil(() => words.IsActive, seconds: 15f);
            driver.Step();
            var area = UiRect.Of(words).Placement.ScreenArea;
            var camera = Camera.Main!;
            List<Vector3> feet =
            [
                driver.Hub._playerController!.Transform.Position,
                .. driver.Simulation.Scenes.FindAll<BotColorBlock>().Select(bot => bot.Transform.Position),
            ];
            foreach (var foot in feet)
            {
                // Samples the body at 0, 0.4, 0.8, 1.2 and 1.6 above the feet, so words that cover
                // only the chest or head are caught too.
                for (var up = 0f; up <= HeadHeight; up += HeadHeight / 4f)
                {
                    var seen = camera.WorldToScreen(foot + up * Vector3.UnitY);
                    // Only points in front of the camera count; one behind it can project into the
                    // rectangle without being seen.
                    Assert.False(
                        seen.Z > 0f && area.Contains(new Vector2(seen.X, seen.Y)),
                        $"{words.Name} at {area} hides a player at {seen}"
                    );
                }
            }
        }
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
        // Added before leaving, so a drop is caught whether it comes during the pause, on the way
        // home or in the new level.
        EventManager.Instance.AddListener<BlockDropEvent>(_ => dropped = true);

        PanelOf(driver.Ui, mode).OnPause();
        driver.Wait(0.3f);
        driver.Ui.pausePanel.OnHome();
        // The way home has to finish before the next load is asked for.
        driver.WaitUntil(() => !driver.Hub.IsChangingMap, 2f);
        driver.Hub.LoadLevel(mode);
        var ready = false;
        EventManager.Instance.AddListener<ColorBlockRunReadyEvent>(_ => ready = true);
        // Ends at whichever comes first, the new level's ready event or a drop. A drop before the
        // ready event therefore fails the test, while those of the new round itself come too late
        // to count.
        driver.WaitUntil(() => ready || dropped, 8f);

        Assert.False(dropped);
    }

    private static ColorRoundPanel PanelOf(UIMainManager ui, GameType mode) =>
        mode == GameType.ColorDrop ? ui.inGameColorDropPanel : ui.inGameColorBlockRunPanel;
}
