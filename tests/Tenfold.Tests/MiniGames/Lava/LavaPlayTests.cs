/*
 * Plays both lava games through LavaGame, from opening a level to the win or lose panel and on to
 * the next level, a retry or the menu. Tests set keys or the stick, let simulated time pass with
 * Play or Until, and then read the panels, sounds and player through LavaGame's static properties.
 * Since Until and Play pass the same input on at each call, a held key or tilted stick stays in
 * force until the test lets it go. Some tests move the player, the lava or the bots directly to
 * reach a situation sooner.
 */
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Tests.MiniGames.Lava;

/// <summary>Both lava games played from the menu by input: a win that pays and goes on, and a loss with retry and decline.</summary>
public sealed class LavaPlayTests : IDisposable
{
    /// <summary>
    /// Launching the game waits for the main menu, so each test starts there with a simulation of
    /// its own.
    /// </summary>
    private readonly LavaGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_climb_is_won_at_the_goal_and_its_gold_leads_to_the_next_level()
    {
        game.Open(GameType.TheLava);
        // Kept from the first level so that the end of the test can show the same player object is
        // carried into the next one.
        var player = LavaGame.Player;
        var goal = game.Simulation.Scenes.FindAll<Collider>().Find(c => c.Tag == BuildConstants.Tags.Destination)!;
        // Starts just above the last point of the first path, so only the final steps to the goal
        // are left to walk.
        game.Place(LavaMapController.Instance.pathsDict[0][^1].Transform.Position + Vector3.UnitY * 0.2f);
        var gold = LavaGame.Profile.Gold;

        // The condition also steers: each time it is evaluated, the stick is aimed afresh from
        // where the player now stands to the goal.
        game.Until(
            () =>
            {
                game.Steer(goal.Transform.Position - player.Transform.Position);
                return LavaGame.Ui.winPanel.IsVisible();
            },
            seconds: 8f
        );
        // The stick would otherwise stay tilted and walk the player off in the next level.
        game.Steer(Vector3.Zero);
        Assert.False(LavaGame.Ui.inGameLavaPanel.IsVisible());
        game.Play(1.5f);
        game.Press(Key.Enter);
        game.Until(
            () => LavaGame.Hub.Mode.currentMap == "LavaMap_2" && LavaGame.Hub.GetGameState == GameState.InGame,
            10f
        );

        Assert.True(LavaGame.Profile.Gold > gold);
        // Levels count from 0, so level 1 is the one that shows LavaMap_2.
        Assert.Equal(1, LavaGame.Profile.GetGameLevel(GameType.TheLava));
        Assert.Same(player, LavaGame.Player);
        Assert.False(player.IsDie());
    }

    [Fact]
    public void The_siren_sounds_while_the_lava_warning_shows_and_not_otherwise()
    {
        game.Open(GameType.TheLava);
        var panel = LavaGame.Ui.inGameLavaPanel;
        var lava = game.Simulation.Scenes.FindAll<Game.MiniGames.Survival.TheLava.Lava>()[0];
        // A muted source can still be playing, so both have to be asked to know whether the siren
        // is heard.
        bool Siren() => panel.warningSource.IsPlaying && !panel.warningSource.Mute;
        void PutLavaBelowPlayer(float depth)
        {
            // Moves the lava rather than the player, then plays 0.3 seconds so that the warning
            // can follow the new distance.
            lava.Transform.Position = lava.Transform.Position.WithY(LavaGame.Player.Transform.Position.Y - depth);
            game.Play(0.3f);
        }

        // The depths of 60 and 5 lie well to either side of the warning distance, which
        // LavaRiseTests places between 14 and 16. Going far, near and far again checks both
        // switching on and switching off.
        PutLavaBelowPlayer(depth: 60f);
        Assert.Equal((false, false), (panel.warning.IsActiveInHierarchy, Siren()));
        PutLavaBelowPlayer(depth: 5f);
        Assert.Equal((true, true), (panel.warning.IsActiveInHierarchy, Siren()));
        PutLavaBelowPlayer(depth: 60f);
        Assert.Equal((false, false), (panel.warning.IsActiveInHierarchy, Siren()));
    }

    [Fact]
    public void The_footsteps_stop_with_a_pause_and_with_a_run_into_the_lava_though_the_key_is_still_held()
    {
        game.Open(GameType.TheLava);
        var steps = SoundManager.Instance.footStep_source;
        bool Audible() => steps.IsPlaying && !steps.Mute;
        // Set holds the key until it is set to false, so W stays down through the pause and the
        // death below.
        game.Input.Set(Key.W, true);
        game.Play(0.5f);
        Assert.True(Audible());

        game.Press(Key.Escape);
        game.Play(0.5f);
        Assert.True(LavaGame.Ui.pausePanel.IsVisible());
        Assert.False(Audible());
        // The same key that opened the pause closes it, and the steps must return without W being
        // pressed anew.
        game.Press(Key.Escape);
        game.Play(0.5f);
        Assert.True(Audible());

        // With W still held, the player runs on until the lava takes it; 60 simulated seconds is
        // the limit for that.
        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        game.Play(1f);
        Assert.False(Audible());
        game.Input.Set(Key.W, false);
        // On the lose panel Escape declines the retry and leads back to the menu.
        game.Press(Key.Escape);
        game.Until(() => LavaGame.Ui.mainMenuPanel.IsVisible(), 10f);
        Assert.False(Audible());
    }

    [Fact]
    public void Standing_still_on_a_climb_loses_to_the_lava_and_then_retry_and_decline_work()
    {
        game.Open(GameType.TheLava);
        // No input is given, so the rising lava has to reach the player by itself.
        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        Assert.True(LavaGame.Player.IsDie());
        Assert.False(LavaGame.Ui.inGameLavaPanel.IsVisible());

        // Enter on the lose panel takes the retry, which must load the same map and bring the
        // player back alive.
        game.Press(Key.Enter);
        game.Until(() => LavaGame.Hub.GetGameState == GameState.InGame && !LavaGame.Hub.IsChangingMap, 10f);
        Assert.Equal("LavaMap_1", LavaGame.Hub.Mode.currentMap);
        Assert.False(LavaGame.Player.IsDie());
        Assert.True(LavaGame.Ui.inGameLavaPanel.IsVisible());

        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        game.Press(Key.Escape);
        game.Until(() => LavaGame.Ui.mainMenuPanel.IsVisible() && !LavaGame.Hub.IsChangingMap, 10f);
        game.Play(1f);
        // After the decline nothing of the level may linger: neither the mode's reference to the
        // player, nor a loaded map scene, nor a player object in any scene.
        Assert.Null(LavaGame.Mode.lavaPlayerController);
        Assert.DoesNotContain(
            game.Simulation.Scenes.Loaded,
            scene => scene.Name.StartsWith("LavaMap", StringComparison.Ordinal)
        );
        Assert.Empty(game.Simulation.Scenes.FindAll<Tenfold.Game.MiniGames.Survival.Lava.LavaPlayer>());
        Assert.False(LavaGame.Ui.inGameLavaPanel.IsVisible());
    }

    /// <summary>The fallen-bot lines belong to the level in play: bots that fall behind the lose screen add none.</summary>
    [Fact]
    public void Bots_that_fall_after_the_players_death_leave_no_line_on_the_retried_level()
    {
        game.Open(GameType.TheLava);
        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        var lava = game.Simulation.Scenes.FindAll<Game.MiniGames.Survival.TheLava.Lava>()[0];
        // FindAll returns a new list, so these bots stay the ones under test while they die.
        var bots = LavaMapController.Instance.bots.FindAll(bot => !bot.IsDie());
        Assert.NotEmpty(bots);
        // Putting the bots into the lava makes them fall while the lose screen is up, which is the
        // moment that could leave lines behind.
        foreach (var bot in bots)
            bot.Transform.Position = lava.Transform.Position;
        game.Play(0.5f);
        Assert.All(bots, bot => Assert.True(bot.IsDie()));

        game.Press(Key.Enter);
        game.Until(() => !LavaGame.Hub.IsChangingMap && !LavaGame.Ui.loadingBgPanel.IsVisible(), 10f);
        var lines = LavaGame.Ui.inGameLavaPanel.botParent.SceneObject.FindAllInChildren<PlayerName>();
        // Lines that exist but are switched off are allowed; only an active one would be seen on
        // the new level.
        Assert.DoesNotContain(lines, line => line.SceneObject.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, "You Died!")]
    [InlineData(true, "You Lose!")]
    public void The_climbs_lose_screen_offers_retry_and_decline_and_shows_the_time_only_for_a_time_out(
        bool timeUp,
        string title
    )
    {
        game.Open(GameType.TheLava);
        var shown = 0;
        // Added just before the panel is set, to show that one call raises the event exactly once.
        EventManager.Instance.AddListener<LosePanelShowEvent>(_ => shown++);
        var panel = LavaGame.Ui.losePanel;

        // Fills the panel directly instead of letting the player die, so both the death and the
        // time-out form can be tested on a climb.
        panel.SetInfoTheLavaGame(timeUp);
        game.Until(panel.IsVisible, 2f);

        Assert.Equal((title, timeUp), (panel.titleTxt.Value, panel.timeReviveTxt.SceneObject.IsActive));
        if (timeUp)
            Assert.Equal($"+{LavaGame.Ui.inGameLavaPanel.GameTime}s", panel.timeReviveTxt.Value);
        // These three do not depend on timeUp: the ad offer stays hidden while retry and decline
        // are both shown.
        Assert.Equal((false, true, true), (panel.adsGo.IsActive, panel.retryBtnGo.IsActive, panel.noThanksGo.IsActive));
        Assert.Equal(1, shown);
        Assert.DoesNotContain(Providers.Journal.Recent, record => record.Name == TrackingEvent.LOSE);
    }

    [Fact]
    public void High_ground_outlasts_the_floor_lava_and_wins()
    {
        game.Open(GameType.TheLava2, level: 1);
        var map = Lava2MapController.Instance;
        // A route may be in either table, so both are searched; its last point is used as the high
        // ground.
        var route = map.pathsDict.Values.Concat(map.pathsJumpDict.Values).First();
        game.Place(route[^1].Transform.Position + Vector3.UnitY * 0.2f);

        game.Until(() => LavaGame.Ui.winPanel.IsVisible(), 60f);
        Assert.False(LavaGame.Player.IsDie());
        Assert.False(LavaGame.Ui.inGameLava2Panel.IsVisible());
    }

    /// <summary>The floor lava takes only what it touches: a winged player hovering over the floor outlives it.</summary>
    [Fact]
    public void A_winged_player_hovering_over_the_arena_outlasts_the_floor_lava_and_wins()
    {
        game.Open(GameType.TheLava2, level: 1);
        var player = LavaGame.Player;
        // Digit1 brings the wing and Digit3 is the up button, held for a second to gain height.
        game.Press(Key.Digit1);
        game.Input.Set(Key.Digit3, true);
        game.Play(1f);
        game.Input.Set(Key.Digit3, false);
        // A short wait after the release, so the height is read once the player has stopped
        // rising.
        game.Play(0.1f);
        var height = player.Transform.Position.Y;

        game.Until(() => LavaGame.Ui.winPanel.IsVisible(), 60f);
        Assert.False(player.IsDie());
        // Equal height at the end shows that the player neither sank nor was carried while the
        // lava was out.
        Assert.Equal(height, player.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void The_first_arena_explains_itself_and_then_its_floor_lava_takes_an_idle_player()
    {
        // Does not wait for the count-down, because the tutorial holds time at scale 0 until Enter
        // is pressed.
        game.Open(GameType.TheLava2, waitForStart: false);
        game.Until(() => LavaGame.Ui.tutorialManager.IsVisible() && Time.Scale == 0f, 3f);
        game.Press(Key.Enter);
        Assert.Equal(1f, Time.Scale);

        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        Assert.True(LavaGame.Player.IsDie());
        Assert.False(LavaGame.Ui.winPanel.IsVisible());
    }
}
