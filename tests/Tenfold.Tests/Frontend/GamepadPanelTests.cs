/*
 * Plays the win, loss, pause, booster and settings panels with gamepad keys alone, on top of the
 * shared ResultSteps. Each test starts a level, brings up a panel, presses pad buttons and lets
 * time run until the panel has reacted, then reads the profile, the time scale or the panel's
 * visibility. The last test turns to the key caps, which follow whichever device was used last.
 */
using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;
using static Tenfold.Tests.Frontend.ResultSteps;
using KeyCap = Tenfold.Content.Screens.Kit.KeyCap;

namespace Tenfold.Tests.Frontend;

/// <summary>The panels met in play, answered with the pad: south takes the way on, east the way back, start pauses.</summary>
public sealed class GamepadPanelTests : IDisposable
{
    private readonly ResultSteps steps = new();

    public void Dispose() => steps.Dispose();

    [Fact]
    public void A_win_is_tripled_skipped_and_collected_with_the_pad()
    {
        steps.StartLevel();
        var gold = Profile.Gold;
        // Takes away any rumble still waiting from the level, so that the one found after the win
        // must be the win's own.
        Haptics.Current.Take();
        Win();
        steps.WaitForPanel(Ui.winPanel);
        // The win's rumble is waiting for the host to hand it to the pad.
        Assert.NotNull(Haptics.Current.Take());

        // North starts the video for the tripled reward and east skips it. Nothing may be paid,
        // and the panel must stay so that the plain reward can still be collected.
        PressPad(Key.PadNorth);
        steps.Run.Play(0.5f);
        PressPad(Key.PadEast);
        steps.Run.Play(0.5f);
        Assert.Equal(gold, Profile.Gold);
        Assert.True(Ui.winPanel.IsVisible());

        // South pays the untripled amount and goes straight on into the next level, which is why
        // the saved level is now 1.
        PressPad(Key.PadSouth);
        steps.Run.ToLevel().Play(1f);
        Assert.Equal(gold + Ui.winPanel.gold, Profile.Gold);
        Assert.Equal(1, Profile.GetGameLevel(ShellRun.ModeType));
    }

    [Fact]
    public void A_loss_is_retried_and_then_declined_with_the_pad()
    {
        steps.StartLevel();
        // Kept to tell a real restart from a panel that merely closed: after the retry the stamp
        // must differ.
        var level = LevelStamp.Now;
        Die();
        steps.WaitForPanel(Ui.losePanel);

        PressPad(Key.PadSouth);
        steps.Run.ToLevel().Play(1f);
        Assert.False(Ui.losePanel.IsVisible());
        Assert.NotEqual(level, LevelStamp.Now);

        Die();
        steps.WaitForPanel(Ui.losePanel);
        // Declining leads out of the mode, whereas south above led back into a level.
        PressPad(Key.PadEast);
        steps.Run.Play(1.5f);
        Assert.False(Hub.IsInMode || Ui.losePanel.IsVisible());
    }

    [Fact]
    public void The_pad_revives_with_a_video()
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Ui.losePanel);

        // The revive comes only after the video has been watched, and the same level goes on, so
        // the state is InGame again.
        PressPad(Key.PadNorth);
        steps.WatchVideo();
        steps.Run.Play(0.5f);

        Assert.Equal(1, steps.Run.Revives);
        Assert.Equal(GameState.InGame, Hub.GetGameState);
    }

    /// <summary>
    /// Start works as a toggle, while south and east answer the pause card's own buttons. All three
    /// must bring the time scale from 0 back to 1.
    /// </summary>
    [Theory]
    [InlineData(Key.PadStart)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.PadEast)]
    public void Start_pauses_and_each_of_the_cards_ways_on_resumes(Key resume)
    {
        steps.StartLevel();
        PressPad(Key.PadStart);
        steps.Run.Play(0.5f);
        Assert.Equal((true, 0f), (Ui.pausePanel.isPause, Time.Scale));

        PressPad(resume);
        steps.Run.Play(0.5f);
        Assert.Equal((false, 1f, false), (Ui.pausePanel.isPause, Time.Scale, Ui.pausePanel.IsVisible()));
    }

    /// <summary>
    /// The places run west, south, north for offers 0, 1 and 2. East is not among them because it
    /// closes the offer.
    /// </summary>
    [Theory]
    [InlineData(Key.PadWest, 0)]
    [InlineData(Key.PadSouth, 1)]
    [InlineData(Key.PadNorth, 2)]
    public void Each_booster_on_offer_takes_the_pad_button_of_its_place(Key pad, int offer)
    {
        steps.StartLevel();
        // No offer has the index -1, so the test fails if no booster is activated, and also if the
        // activated one is not on the list.
        var taken = -1;
        var items = Ui.threeItemBoosterPanel.boosterItems;
        Ui.threeItemBoosterPanel.SetShow();
        steps.WaitForPanel(Ui.threeItemBoosterPanel);
        EventManager.Instance.AddListener<BoosterActiveEvent>(e =>
            taken = items.FindIndex(item => item.itemType == e.ItemType)
        );

        PressPad(pad);
        steps.WatchVideo();

        Assert.Equal(offer, taken);
    }

    [Fact]
    public void East_closes_the_settings_the_booster_offer_and_the_found_booster()
    {
        steps.StartLevel();
        // The panels open one after another in the same level, so each must close fully or the
        // next round's check fails.
        foreach (var open in new Action[] { Ui.settingPanel.Show, Ui.threeItemBoosterPanel.SetShow, ShowFound })
        {
            open();
            steps.Run.Play(0.6f);
            PressPad(Key.PadEast);
            // Closing the settings offers an interstitial, whose card must be gone before the next panel opens.
            steps.Run.Play(WholeVideo);
            Assert.False(
                Ui.settingPanel.IsVisible() || Ui.threeItemBoosterPanel.IsVisible() || Ui.rewardItemPanel.IsVisible()
            );
        }
    }

    /// <summary>
    /// Collect has both a key and a pad button, so its cap changes with the device. Options has
    /// only F1, and its cap goes blank while the pad is in use.
    /// </summary>
    [Fact]
    public void The_caps_name_the_device_last_used_and_stay_blank_for_one_that_does_not_press_their_button()
    {
        steps.StartLevel();
        Win();
        steps.WaitForPanel(Ui.winPanel);
        var collect = CapOf(ButtonOf(Ui.winPanel, "Collect"));
        var options = CapOf(
            Ui.SceneObject.FindAllInChildren<Button>().Single(each => each.SceneObject.Name == "Options")
        );
        Assert.Equal(("Enter", "F1"), (Shown(collect), Shown(options)));

        // The d-pad presses no button here; it still says which device is in the player's hands.
        PressPad(Key.PadDown);
        Assert.Equal(("pad", ""), (Shown(collect), Shown(options)));

        // The mouse counts with the keyboard, so a click brings the key names back; so does a key
        // that presses no button, such as shift.
        steps.Run.Press(Key.Mouse);
        Assert.Equal(("Enter", "F1"), (Shown(collect), Shown(options)));
        PressPad(Key.PadDown);
        steps.Run.Press(Key.LeftShift);
        Assert.Equal("Enter", Shown(collect));
    }

    private static KeyCap CapOf(Button button) => button.SceneObject.FindInChildren<KeyCap>()!;

    /// <summary>
    /// A disabled chip is tested first, because it shows nothing whatever its pad icon or key name
    /// still holds.
    /// </summary>
    private static string Shown(KeyCap cap) =>
        !cap.chip.Enabled ? ""
        : cap.pad.IsActive ? "pad"
        : cap.keyName.Value;

    private static void ShowFound() => Ui.rewardItemPanel.SetInfo(RewardItemType.Shield);

    private void PressPad(Key pad) => steps.Run.Press(pad);
}
