/*
 * Opens the pause card from a running level with Escape and follows the ways out of it: resume, an
 * early resume, and home. Time.Scale and isPause are checked together because the game freezes
 * only once the card has opened, not at the key press. The last test uses ResultSteps instead of a
 * plain run, since it needs interstitials that can show at once.
 */
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class PauseTests
{
    private static UIMainManager Ui => UIMainManager.Instance;

    [Fact]
    public void Escape_pauses_the_level_once_the_card_is_up_and_again_resumes_it()
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);

        // Open it with the in-play button's key.
        run.Press(Key.Escape);
        Assert.True(Ui.pausePanel.IsVisible());
        run.Play(0.5f);
        Assert.Equal((true, 0f), (Ui.pausePanel.isPause, Time.Scale));
        // At scale zero the clock adds nothing, so after another second of play the two readings
        // must be exactly equal.
        var frozen = Time.Now;
        run.Play(1f);
        Assert.Equal(frozen, Time.Now);

        // The same key now presses Resume, the only button with it on screen.
        run.Press(Key.Escape);
        run.Play(0.5f);
        Assert.Equal((false, 1f, false), (Ui.pausePanel.isPause, Time.Scale, Ui.pausePanel.IsVisible()));
        Assert.True(Time.Now > frozen);
    }

    [Fact]
    public void Resuming_before_the_card_is_up_leaves_time_running()
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);

        // With no play between the presses, the second one meets a card that is still opening. The
        // second of play afterwards gives a freeze left over from the opening time to show itself.
        run.Press(Key.Escape);
        run.Press(Key.Escape);
        run.Play(1f);

        Assert.Equal((false, 1f), (Ui.pausePanel.isPause, Time.Scale));
    }

    [Fact]
    public void Home_leaves_for_the_menu_with_time_running()
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel().Play(1f);
        run.Press(Key.Escape);
        run.Play(0.5f);

        Ui.pausePanel.OnHome();
        // The level is gone only when its map is unloaded, so the state is read after the list of
        // maps is empty.
        run.Until(() => !run.Maps.Any());

        Assert.Equal((false, 1f, false), (GameController.Instance.IsInMode, Time.Scale, Ui.pausePanel.IsVisible()));
        Assert.Equal(GameState.PreGame, GameController.Instance.GetGameState);
    }

    [Fact]
    public void Two_clicks_on_home_in_one_frame_record_one_interstitial()
    {
        using var steps = new ResultSteps().StartLevel();
        steps.Run.Press(Key.Escape);
        steps.Run.Play(0.5f);

        ResultSteps.DoubleClick(Ui.pausePanel, "Home");
        steps.Run.Play(2f);

        // The list holds one entry per request, so a second click that got through would show up
        // as a repeated pause_panel.
        Assert.Equal(["pause_panel"], ResultSteps.Placements("show_inter"));
    }
}
