/*
 * Plays a bare level to a loss and follows the lose panel from the wait before it appears to
 * revive, retry or decline. ResultSteps runs the shell and supplies the statics used here, such as
 * Die and Win. A loss comes in by Die, by the panel's SetInfo or by SetInfoTheLavaGame, and the
 * tests hold these entries to their titles, buttons and events. steps.Run.Lose sets the screen a
 * loss will show, so it is assigned before the loss. Simulated time is advanced explicitly, which
 * places each check before or after a delay.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Game.Actors;
using Tenfold.Game.Frontend.Results;
using Tenfold.Tests.Shell;
using static Tenfold.Tests.Frontend.ResultSteps;

namespace Tenfold.Tests.Frontend;

public sealed class LosePanelTests : IDisposable
{
    private readonly ResultSteps steps = new();
    private int shownEvents;

    /// <summary>
    /// Field initialisers run before this body, so the run in steps already stands when the
    /// listener is added.
    /// </summary>
    public LosePanelTests() => EventManager.Instance.AddListener<LosePanelShowEvent>(_ => shownEvents++);

    /// <summary>
    /// Each row gives a label, the screen's settings and the names Shown must then return. The
    /// label serves only the failure message.
    /// </summary>
    public static TheoryData<string, LoseScreen, string> Screens =>
        new()
        {
            { "common", LoseScreen.Default, "Revive Retry No Thanks" },
            { "colour", new(LoseRevive.None, ShowsPlayerPicture: true, ReportsLevel: true), "Fallen Retry No Thanks" },
            { "own revive", new(LoseRevive.ModeOwn, ReportsLevel: true), "Revive Here Retry No Thanks" },
            { "timed", new(ExtraSeconds: 30, RaisesShowEvent: true, ReportsLevel: true), "Revive Retry No Thanks" },
            { "death", new(IsDeath: true, ReportsLevel: true), "Revive Retry No Thanks" },
        };

    private static LosePanel Panel => Ui.losePanel;
    /// <summary>
    /// Lists the active ones in this fixed order, not by their place on screen, and the rows of
    /// Screens are written to match.
    /// </summary>
    private static string Shown =>
        string.Join(
            ' ',
            new[] { Panel.playerLavaLose, Panel.adsGo, Panel.reviveAvalancheGo, Panel.retryBtnGo, Panel.noThanksGo }
                .Where(go => go.IsActive)
                .Select(go => go.Name)
        );

    public void Dispose() => steps.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_death_stops_the_level_and_shows_the_modes_lose_screen_two_seconds_later(
        string mode,
        LoseScreen screen,
        string buttons
    )
    {
        steps.Run.Lose = screen;
        steps.StartLevel(level: 4);

        Die();
        // The second death falls into the wait of the first and must add nothing: the single LOSE
        // event and the count of show events below would catch a repeat.
        Die();
        Assert.Equal(GameState.PreGame, Hub.GetGameState);
        steps.Run.Play(1.9f);
        Assert.False(Panel.IsVisible(), mode);
        steps.WaitForPanel(Panel);

        Assert.Equal(buttons, Shown);
        Assert.Equal(screen.IsDeath ? "You Died!" : "You Lose!", Panel.titleTxt.Value);
        Assert.Equal(screen.ExtraSeconds > 0, Panel.timeReviveTxt.SceneObject.IsActive);
        if (screen.ExtraSeconds > 0)
            Assert.Equal("+30s", Panel.timeReviveTxt.Value);
        Assert.Equal(screen.RaisesShowEvent ? 1 : 0, shownEvents);
        // The event carries the level under the mode's name, 4 as started above, or 0 when the
        // screen does not report it.
        Assert.Equal(screen.ReportsLevel ? "4" : "0", Assert.Single(Events(TrackingEvent.LOSE))["TheLava"]);
    }

    [Fact]
    public void The_fallen_players_picture_wears_what_he_wears_at_each_loss()
    {
        steps.Run.Lose = new LoseScreen(ShowsPlayerPicture: true);
        Profile.CharacterSpecialType = CharacterSpecialType.Pomni;
        steps.StartLevel();
        Panel.SetInfoTheLavaGame(false);
        steps.WaitForPanel(Panel);
        var picture = (ModelSprite)Panel.playerLavaLose.Get<Image>().Sprite!;
        Assert.Equal(Drawn(new Outfit(Premium: CharacterSpecialType.Pomni)), Drawn(picture));
        // The sprite fetched for the first loss is kept and read again after the second, so the
        // panel has to redraw that same object; a higher revision shows it did.
        var revision = picture.Revision;

        ButtonOf(Panel, "Retry").Click();
        Profile.CharacterSpecialType = default;
        Profile.SkinType = SkinType.Skin3;
        Profile.HairType = HairType.Hair2;
        steps.Run.ToLevel().Play(1f);
        Panel.SetInfoTheLavaGame(false);
        steps.WaitForPanel(Panel);

        Assert.True(picture.Revision > revision);
        Assert.Equal(Drawn(new Outfit(SkinType.Skin3, HairType.Hair2)), Drawn(picture));
    }

    [Fact]
    public void The_lava_lose_screen_offers_retry_and_decline_and_shows_the_time_it_would_give()
    {
        steps.Run.Lose = new LoseScreen(ExtraSeconds: 25);
        steps.StartLevel();

        Panel.SetInfoTheLavaGame(true);
        steps.WaitForPanel(Panel);

        Assert.Equal("Fallen Retry No Thanks", Shown);
        Assert.Equal(
            ("You Lose!", "+25s", true),
            (Panel.titleTxt.Value, Panel.timeReviveTxt.Value, Panel.timeReviveTxt.SceneObject.IsActive)
        );
        // By this entry the show event comes although the screen's settings do not ask for it, and
        // no LOSE event is tracked.
        Assert.Equal(1, shownEvents);
        Assert.Empty(Events(TrackingEvent.LOSE));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_after_the_whole_video_resumes_play_once(bool skips)
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Panel);

        DoubleClick(Panel, "Revive");
        steps.WatchVideo(skips);
        // After a whole video the panel is gone and further clicks must not revive again. After a
        // skip they may ask for a new video, but half a second is too short to finish it.
        DoubleClick(Panel, "Revive");
        steps.Run.Play(0.5f);

        Assert.Equal(skips ? 0 : 1, steps.Run.Revives);
        Assert.Equal(skips, Panel.IsVisible());
        Assert.Equal(skips ? GameState.PreGame : GameState.InGame, Hub.GetGameState);
        Assert.Equal(!skips, Ui.joystickMove.SceneObject.IsActive);
        Assert.Equal(skips ? 0 : 1, Events("reward_watched").Count);
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Revive")]
    public void The_gold_counter_of_the_lose_screen_goes_when_play_goes_on(string button)
    {
        steps.StartLevel();
        Panel.SetInfo();
        steps.WaitForPanel(Panel);
        Assert.True(Ui.BarPanel.IsVisible());

        DoubleClick(Panel, button);
        if (button == "Revive")
            steps.WatchVideo();
        steps.Run.Play(1f);

        Assert.False(Panel.IsVisible() || Ui.BarPanel.IsVisible());
    }

    [Fact]
    public void A_revive_video_shows_as_a_card_that_counts_down_and_its_skip_pays_nothing()
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Panel);
        var card = steps.Run.Simulation.Scenes.FindAll<VideoCardPanel>().Single();
        Assert.False(card.IsVisible());

        DoubleClick(Panel, "Revive");
        steps.Run.Play(0.5f);
        Assert.True(card.IsVisible());
        // The card's number fits three seconds rounded up: after 0.5 s some 2.5 remain and it
        // reads 3, after 1.7 s some 1.3 remain and it reads 2.
        Assert.Equal("3", card.seconds.Value);
        steps.Run.Play(1.2f);
        Assert.Equal("2", card.seconds.Value);

        ButtonOf(card, "Skip").Click();
        steps.Run.Play(0.5f);

        Assert.False(card.IsVisible());
        Assert.Equal(0, steps.Run.Revives);
        Assert.True(Panel.IsVisible());
    }

    [Fact]
    public void The_pause_key_leaves_a_video_playing_and_skip_has_a_key_of_its_own()
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Panel);
        var card = steps.Run.Simulation.Scenes.FindAll<VideoCardPanel>().Single();
        var skip = ButtonOf(card, "Skip");
        Assert.NotNull(skip.Key);

        ButtonOf(Panel, "Revive").Click();
        steps.Run.Play(0.5f);
        steps.Run.Press(Key.Escape);
        steps.Run.Play(0.5f);
        Assert.True(card.IsVisible());
        steps.Run.Play(ResultSteps.WholeVideo);
        Assert.Equal(1, steps.Run.Revives);

        // The revive put the level back into play, so a second death is accepted and opens the
        // panel again.
        Die();
        steps.WaitForPanel(Panel);
        ButtonOf(Panel, "Revive").Click();
        steps.Run.Play(0.5f);
        steps.Run.Press(skip.Key!.Value);
        steps.Run.Play(0.5f);
        Assert.False(card.IsVisible());
        Assert.Equal(1, steps.Run.Revives);
    }

    [Fact]
    public void Retry_reloads_the_level_once_from_every_lose_screen_in_turn()
    {
        steps.StartLevel();
        var level = LevelStamp.Now;

        // The two ways of losing alternate, so anything one leaves behind in the panel would show
        // in the next turn.
        foreach (var lava in new[] { true, false, true })
        {
            if (lava)
                Panel.SetInfoTheLavaGame(false);
            else
                Die();
            steps.WaitForPanel(Panel);
            Assert.True(ButtonOf(Panel, "Retry").IsUsable);
            DoubleClick(Panel, "Retry");
            steps.Run.ToLevel().Play(1f);

            Assert.False(Panel.IsVisible());
            // A changed stamp proves the reload, and a single map shows that the former level did
            // not stay loaded beside the new one.
            Assert.NotEqual(level, LevelStamp.Now);
            Assert.Equal(["Bare_1"], steps.Run.Maps);
            level = LevelStamp.Now;
        }
        Assert.Equal(["lose_panel_TheLava", "lose_panel_TheLava", "lose_panel_TheLava"], AdsShown);
    }

    [Fact]
    public void Decline_goes_home_and_offers_an_interstitial_behind_the_spinner()
    {
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Panel);

        DoubleClick(Panel, "No Thanks");
        Assert.True(Ui.loadingAdsPanel.IsVisible());
        steps.Run.Play(1.5f);

        Assert.False(Hub.IsInMode || Panel.IsVisible() || Ui.loadingAdsPanel.IsVisible());
        Assert.Empty(steps.Run.Maps);
        // The pause panel's way home offers its own interstitial first; the ads' capping holds back the second.
        Assert.Equal(["pause_panel"], AdsShown);
        // This counts the offers, AdsShown what came on screen, hence two against one.
        Assert.Equal(2, Placements("show_inter").Count);
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("death")]
    [InlineData("lava")]
    public void A_loss_after_an_accepted_win_is_ignored(string entry)
    {
        steps.StartLevel();
        Win();
        // Half a second lets the win be taken; the four seconds after the loss outlast the
        // two-second wait a lose panel would need.
        steps.Run.Play(0.5f);

        Action lose = entry switch
        {
            "panel" => Panel.SetInfo,
            "death" => Die,
            _ => () => Panel.SetInfoTheLavaGame(false),
        };
        lose();
        steps.Run.Play(4f);

        Assert.True(Ui.winPanel.IsVisible());
        Assert.False(Panel.IsVisible());
        Assert.Empty(Events(TrackingEvent.LOSE));
        Assert.Equal(0, shownEvents);
    }

    [Fact]
    public void A_win_after_an_accepted_loss_is_ignored()
    {
        steps.StartLevel();
        Die();
        steps.Run.Play(0.5f);
        Win();
        steps.Run.Play(4f);

        Assert.True(Panel.IsVisible());
        Assert.False(Ui.winPanel.IsVisible());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_left_for_the_menu_during_its_wait_shows_nothing(bool lava)
    {
        steps.StartLevel();
        if (lava)
            Panel.SetInfoTheLavaGame(false);
        else
            Die();

        // Leaving falls within the two-second wait, so the pending panel has to be dropped, not
        // carried into the menu.
        steps.GoHome();
        steps.Run.Play(2f);

        Assert.False(Panel.IsVisible());
    }

    [Fact]
    public void Every_loss_sets_its_own_title_and_extra_time()
    {
        steps.Run.Lose = new LoseScreen(ExtraSeconds: 30, IsDeath: true);
        steps.StartLevel();
        Die();
        steps.WaitForPanel(Panel);
        Assert.True(Panel.timeReviveTxt.SceneObject.IsActive);

        ButtonOf(Panel, "Revive").Click();
        steps.WatchVideo();
        // The default screen has neither extra time nor a death title, so whatever the first loss
        // set must be undone.
        steps.Run.Lose = LoseScreen.Default;
        Die();
        steps.WaitForPanel(Panel);

        Assert.False(Panel.timeReviveTxt.SceneObject.IsActive);
        Assert.Equal("You Lose!", Panel.titleTxt.Value);
    }

    /// <summary>
    /// Vertices are compared value by value. The picture's come from what it composes, the expected
    /// ones from the outfit's mesh in the first moment of the idle clip.
    /// </summary>
    private static Vertex[] Drawn(ModelSprite picture) => picture.Compose().Single().Mesh.Vertices.ToArray();

    private static Vertex[] Drawn(Outfit outfit) =>
        LookBook.Posed(Cast.MeshOf(outfit), Clips.Idle, 0f).Mesh.Vertices.ToArray();
}
