/*
 * Checks the debug console and its opener button in a full game run through GameDriver. The tests
 * act either on the panel itself or through key presses and named buttons as a player would, then
 * wait on simulated time for loading, popups and map changes to settle. Each test case gets its
 * own launched driver, so hidden interfaces, a stopped clock or changed gold do not carry over.
 * The layout tests compare screen areas in pixels whose Y grows downwards.
 */
using Playtest.Driving;
using Playtest.Modes;
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Tests.Frontend;

public sealed class DebugOptionsTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    /// <summary>
    /// The share of the screen's height, measured from the top, that the opener must stay within
    /// during play.
    /// </summary>
    private const float TopBand = 0.3f;

    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>
    /// A panel without a CanvasGroup has nothing to fade it and counts as fully opaque.
    /// </summary>
    private static float Alpha(SceneObject panel) => panel.Find<CanvasGroup>()?.Alpha ?? 1f;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Hiding_the_interface_fades_the_gold_bar_and_the_listed_huds_also_those_installed_later()
    {
        // One HUD is installed before hiding and the others after it, so both the fading of
        // existing panels and the fading of late arrivals are covered.
        driver.Hub.ModeOf(GameType.ColorBlockRun);
        Ui.debugOptionsPanel.Is_Hide_UI(true);
        foreach (var mode in new[] { GameType.ColorDrop, GameType.PrismPal, GameType.RainbowHunt })
            driver.Hub.ModeOf(mode);
        driver.Hub.ModeOf(GameType.ToiletHideSeek);
        driver.Hub.ModeOf(GameType.TheLava);
        driver.Hub.ModeOf(GameType.TheLava2);
        driver.Hub.ModeOf(GameType.HideSneak);
        BaseUI[] listed =
        [
            Ui.BarPanel,
            Ui.inGameColorBlockRunPanel,
            Ui.inGameColorDropPanel,
            Ui.inGameRaibowPanel,
            Ui.inGameRaibowHuntPanel,
            Ui.inGameToiletSeekPanel!,
            Ui.inGameLavaPanel,
        ];

        Assert.All(listed, panel => Assert.Equal(0f, Alpha(panel.SceneObject)));
        // These two HUDs are not among the listed ones and must stay visible; they guard against
        // hiding everything that gets installed.
        Assert.Equal(1f, Alpha(Ui.inGameModeHidePanel.SceneObject));
        Assert.Equal(1f, Alpha(Ui.inGameLava2Panel.SceneObject));
        Assert.True(HackManager.Instance.isHideUI);

        Ui.debugOptionsPanel.Is_Hide_UI(false);
        Assert.All(listed, panel => Assert.Equal(1f, Alpha(panel.SceneObject)));
    }

    /// <summary>
    /// One step is worth 100 gold: 5 steps turn 300 into 800 and -2 leave 100. With -5 the sum
    /// would be -200, so the purse stops at 0.
    /// </summary>
    [Theory]
    [InlineData(300, 5, 800)]
    [InlineData(300, -2, 100)]
    [InlineData(300, -5, 0)]
    [InlineData(300, 0, 300)]
    public void Add_gold_adds_or_spends_the_amount_but_never_takes_the_purse_below_nothing(
        int purse,
        int steps,
        int expected
    )
    {
        var profile = GameManager.Instance.PlayerProfile;
        // ChangeGold takes a difference, so this brings the purse to the wanted amount whatever it
        // held. The listener is added afterwards to leave this change out of the count; GoldEvent
        // must then come exactly once, even for zero steps.
        profile.ChangeGold(purse - profile.Gold);
        var raised = 0;
        EventManager.Instance.AddListener<GoldEvent>(_ => raised++);
        Ui.debugOptionsPanel.ChangeAmount(steps);

        Ui.debugOptionsPanel.Add_Gold();

        Assert.Equal((expected, 1), (profile.Gold, raised));
    }

    /// <summary>What stops a level's time, each as a player meets it.</summary>
    public enum Freeze
    {
        Pause,
        Tutorial,
        BoosterOffer,
    }

    /// <summary>
    /// The tutorial case runs only with Next, since it starts on level 0 and has no level before
    /// it. The other cases start on level 1, so Next gives 2 and Previous gives 0.
    /// </summary>
    [Theory]
    [InlineData(Freeze.Pause, true)]
    [InlineData(Freeze.Pause, false)]
    [InlineData(Freeze.Tutorial, true)]
    [InlineData(Freeze.BoosterOffer, true)]
    public void A_level_switched_from_the_console_while_time_stands_still_arrives_and_plays(Freeze freeze, bool next)
    {
        // The tutorial explains only a first level.
        var (mode, level) = freeze == Freeze.Tutorial ? (GameType.PrismPal, 0) : (GameType.ColorBlockRun, 1);
        driver.OpenMode(mode, level);
        // The loading cover has to be gone first, so that the Pause button can be reached and time
        // is stopped in a running level.
        driver.WaitUntil(() => !Ui.loadingBgPanel.IsVisible(), seconds: 5f);
        StopTime(freeze);
        driver.WaitUntil(() => Time.Scale == 0f, seconds: 5f);
        // The opener lies under the popup's shade, and its key still reaches the console.
        Assert.DoesNotContain(driver.Buttons, target => target.Name == "Options");
        driver.Press(Key.F1);
        driver.Click(next ? "Next" : "Previous");

        // The change of map must finish although time stood still when it was asked for. If the
        // switch left Time.Scale at 0, the new level would arrive frozen.
        driver.WaitUntil(() => !driver.Hub.IsChangingMap, seconds: 10f);
        Assert.Equal(1f, Time.Scale);
        Assert.All(
            new BaseUI[] { Ui.pausePanel, Ui.tutorialManager, Ui.rewardItemPanel },
            panel => Assert.False(panel.IsVisible(), panel.SceneObject.Name)
        );
        Assert.Equal(level + (next ? 1 : -1), GameManager.Instance.PlayerProfile.GetGameLevel(mode));
        driver.Click("Close");
        driver.Wait(1f);
        Assert.False(Ui.debugOptionsPanel.IsVisible());
    }

    /// <summary>
    /// Nothing is done for the tutorial, which stops time by itself on a first level; the caller's
    /// wait for a zero time scale covers all three cases.
    /// </summary>
    private void StopTime(Freeze freeze)
    {
        if (freeze == Freeze.Pause)
            driver.Click("Pause");
        else if (freeze == Freeze.BoosterOffer)
            Ui.rewardItemPanel.SetInfo(RewardItemType.Shield);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void F1_opens_the_console_and_closes_it_again_in_the_menu_and_in_play(bool inPlay)
    {
        // The menu case needs no setup, as the driver starts there. In play, the key is pressed
        // only once the loading cover has gone.
        if (inPlay)
        {
            Autopilot.Open(driver, GameType.ColorBlockRun, 0);
            driver.WaitUntil(() => !Ui.loadingBgPanel.IsVisible(), seconds: 10f);
        }

        driver.Press(Key.F1);
        driver.Wait(1f);
        Assert.True(Ui.debugOptionsPanel.IsVisible());
        driver.Press(Key.F1);
        driver.Wait(1f);
        Assert.False(Ui.debugOptionsPanel.IsVisible());
    }

    [Fact]
    public void The_opener_keeps_to_the_menu_corner_and_rises_above_the_stick_in_play()
    {
        var opener = driver.Find<DebugOpener>()!;
        // One step lets the opener take its place before the position is read. The same is done
        // after the stick appears, when it moves to its play position.
        driver.Step();
        var inMenu = opener.Transform.LocalPosition;

        Autopilot.Open(driver, GameType.ColorBlockRun, 0);
        driver.WaitUntil(() => Ui.joystickMove.SceneObject.IsActive, seconds: 10f);
        driver.Step();
        var ring = Ui.joystickMove.SceneObject.FindInChildren<Card>()!.SceneObject.Find<UiRect>()!.Placement.ScreenArea;
        var button = opener.SceneObject.Find<UiRect>()!.Placement.ScreenArea;

        Assert.Equal(opener.menuPosition, new Vector2(inMenu.X, inMenu.Y));
        Assert.Equal(
            opener.playPosition,
            new Vector2(opener.Transform.LocalPosition.X, opener.Transform.LocalPosition.Y)
        );
        // Y grows downwards, so the button's lower edge being less than the ring's upper edge
        // means it lies wholly above the stick.
        Assert.True(button.Max.Y < ring.Min.Y, $"the opener {button} reaches the stick's ring {ring}");
    }

    /// <summary>In play the opener joins the top corner's buttons, off the field where bots and obstacles come.</summary>
    [Theory]
    [InlineData(GameType.TheAvalanche)]
    [InlineData(GameType.ColorBlockRun)]
    [InlineData(GameType.ToiletHideSeek)]
    [InlineData(GameType.RainbowHunt)]
    public void In_play_the_opener_sits_in_the_top_band_apart_from_every_other_button(GameType mode)
    {
        Autopilot.Open(driver, mode, 0);
        driver.WaitUntil(() => Ui.joystickMove.SceneObject.IsActive, seconds: 15f);
        driver.Step();

        var opener = driver.Find<DebugOpener>()!.opener;
        var area = Area(opener.SceneObject);
        Assert.True(area.Max.Y < driver.Input.ScreenSize.Y * TopBand, $"the opener {area} lies over the field");
        // Only buttons on show count, and the opener is left out because it would always overlap
        // itself.
        var others = driver.Simulation.Scenes.FindAll<Button>().Where(button => button.IsShown && button != opener);
        Assert.All(
            others,
            other => Assert.True(Area(other.SceneObject).Intersect(area).IsEmpty, $"the opener runs into {other}")
        );
    }

    private static Area Area(SceneObject thing) => thing.Get<UiRect>().Placement.ScreenArea;
}
