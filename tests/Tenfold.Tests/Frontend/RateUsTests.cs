/*
 * Checks when the rating card appears, what its stars do and that a given rating outlives the run.
 * SetInfo counts a finished game and decides whether to show the card; FireStar and Close are the
 * two answers to it.
 */
using Tarnwick.Engine.Storage;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class RateUsTests : IDisposable
{
    /// <summary>
    /// Both launches of the first test share this folder, which carries the saved rating from one
    /// to the other.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rate").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static UIMainManager Ui => UIMainManager.Instance;

    [Fact]
    public void It_counts_every_game_and_asks_only_once_and_only_at_level_five()
    {
        using (var run = new ShellRun(folder).ToMenu())
        {
            var profile = GameManager.Instance.PlayerProfile;
            Ui.rateUsPanel.SetInfo();
            Assert.False(Ui.rateUsPanel.IsVisible());

            profile.Level = 5;
            Ui.rateUsPanel.SetInfo();
            Assert.True(Ui.rateUsPanel.IsVisible());
            // Two calls to SetInfo count two games, including the one at the lower level that
            // showed nothing.
            Assert.Equal(2, profile.CountFinishGame);

            // Five stars, clicked twice: one review, and the card goes.
            run.Play(0.5f);
            Ui.rateUsPanel.FireStar();
            Ui.rateUsPanel.FireStar();
            Assert.True(Ui.rateUsPanel.star.TrueForAll(star => star.IsActive));
            run.Play(1f);
            Assert.False(Ui.rateUsPanel.IsVisible());
            Assert.Equal(1, Preferences.GetInt(PlayerPrefKey.IS_RATE));
        }

        using var next = new ShellRun(folder).ToMenu();
        // The level is set to five again so that only the saved rating can keep the card away.
        GameManager.Instance.PlayerProfile.Level = 5;
        Ui.rateUsPanel.SetInfo();
        Assert.False(Ui.rateUsPanel.IsVisible());
    }

    [Fact]
    public void Fewer_stars_light_four_and_close_in_real_time()
    {
        using var run = new ShellRun().ToMenu();
        GameManager.Instance.PlayerProfile.Level = 5;
        Ui.rateUsPanel.SetInfo();
        run.Play(0.5f);
        // Frozen only after the card has opened, so a close that ran on scaled time would never
        // finish.
        Time.Scale = 0f;

        Ui.rateUsPanel.Close();
        Assert.Equal([true, true, true, true, false], Ui.rateUsPanel.star.ConvertAll(star => star.IsActive));
        run.Play(1f);

        Assert.False(Ui.rateUsPanel.IsVisible());
    }
}
