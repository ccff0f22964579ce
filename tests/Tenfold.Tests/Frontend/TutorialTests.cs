/*
 * Checks when the tutorial may appear and stop time. A test loads a level, puts the wanted game
 * type over it, calls SetInfor to begin a wait of about one second, and plays time past its end.
 * While the tutorial shows, Time.Scale is 0, so a tutorial left over in the menu or after a pause
 * would freeze the game.
 */
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class TutorialTests
{
    private static UIMainManager Ui => UIMainManager.Instance;

    [Theory]
    [InlineData(GameType.TheAvalanche, 0, true)]
    [InlineData(GameType.TheAvalanche, 1, false)]
    [InlineData(GameType.ColorDrop, 0, false)]
    public void It_freezes_only_the_first_level_of_its_three_games_until_the_player_has_read_it(
        GameType type,
        int level,
        bool shows
    )
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel();
        // Set after the level has loaded, so the case runs on the shell's usual map whatever game
        // it names.
        GameController.Instance._gameType = type;
        GameManager.Instance.PlayerProfile.SetThemeLevel(type, level);

        Ui.tutorialManager.SetInfor(type);
        // Brackets the wait: nothing may show at 0.9 seconds, and the answer must be in by 1.1.
        run.Play(0.9f);
        Assert.False(Ui.tutorialManager.IsVisible());
        run.Play(0.2f);

        Assert.Equal((shows, shows ? 0f : 1f), (Ui.tutorialManager.IsVisible(), Time.Scale));
        Assert.Equal(shows, Ui.tutorialManager.tutorialAvalanche.IsActive);
        if (!shows)
            return;

        run.Play(0.5f);
        run.Press(Key.Enter);
        run.Play(0.5f);
        Assert.Equal(
            (false, 1f, false),
            (Ui.tutorialManager.IsVisible(), Time.Scale, Ui.tutorialManager.tutorialAvalanche.IsActive)
        );
    }

    [Fact]
    public void Going_home_during_its_wait_keeps_the_menu_running()
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel();
        GameController.Instance._gameType = GameType.TheLava2;

        Ui.tutorialManager.SetInfor(GameType.TheLava2);
        GameController.Instance.OnHome();
        // Two seconds outlast the wait, so one that survived the way home would show up here.
        run.Play(2f);

        Assert.Equal((false, 1f), (Ui.tutorialManager.IsVisible(), Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_at_the_end_of_its_wait_holds_it_back_until_resume_and_home_takes_it_away(bool goesHome)
    {
        using var run = new ShellRun().ToMenu();
        GameController.Instance.LoadLevel(ShellRun.ModeType);
        run.ToLevel();
        GameController.Instance._gameType = GameType.TheAvalanche;
        GameManager.Instance.PlayerProfile.SetThemeLevel(GameType.TheAvalanche, 0);

        Ui.tutorialManager.SetInfor(GameType.TheAvalanche);
        // The pause comes at 0.8 seconds, just before the wait ends, and the next second carries
        // past that end.
        run.Play(0.8f);
        run.Press(Key.Escape);
        run.Play(1f);
        Assert.Equal((true, 0f, false), (Ui.pausePanel.isPause, Time.Scale, Ui.tutorialManager.IsVisible()));

        if (goesHome)
        {
            Ui.pausePanel.OnHome();
            run.Until(() => !run.Maps.Any());
            run.Play(1f);
            Assert.Equal((false, 1f), (Ui.tutorialManager.IsVisible(), Time.Scale));
            return;
        }

        Ui.pausePanel.OnResume();
        run.Play(0.5f);
        // The scale is still 0 after resuming because the tutorial now holds it, until Gotit lets
        // go.
        Assert.Equal((true, 0f), (Ui.tutorialManager.IsVisible(), Time.Scale));
        Ui.tutorialManager.Gotit();
        Assert.Equal(1f, Time.Scale);
    }
}
