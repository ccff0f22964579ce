/*
 * Plays rounds of the hide-and-sneak mode through the SneakRound helper and checks its sides,
 * endings, clocks, disguises, panels and the seeker's swing. Apart from the clock format, the
 * tests open a round with run.Open and then change live state, such as the side, the health or the
 * timers, before stepping until a phase or panel comes. SneakRound's static members give them the
 * round, the player and the panels, so Open has to come first. What carries over between rounds is
 * tested by losing, calling PlayAgain and waiting with run.ToRound.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Tests.MiniGames.HideSneak;

public sealed class HideSneakTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a round.
    /// </summary>
    private readonly SneakRound run = new();

    private static UIMainManager Ui => SneakRound.Ui;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_round_brings_its_bots_in_and_puts_the_player_on_a_side()
    {
        run.Open();

        Assert.NotEqual(CharacterType.none, SneakRound.Morph.characterType);
        Assert.NotEmpty(SneakRound.Round.listSeekers);
        Assert.True(SneakRound.Round.listHiders.Count > 1);
    }

    [Fact]
    public void A_found_hider_loses_and_play_again_deals_another_map()
    {
        run.Open();
        // The map and the player are kept for comparison after the replay: the map must differ,
        // while the player must be the same object.
        var first = SneakRound.Hub.Mode.currentMap;
        var player = SneakRound.Player;
        // Open was given no side, so the player is made a hider by hand; being found is what loses
        // the round for that side.
        SneakRound.Morph.characterType = CharacterType.hiders;

        player.playerHealth!.TakeDamage(100);
        run.Until(() => Ui.hanYouLosePanel.IsVisible(), 6f);
        Ui.hanYouLosePanel.PlayAgain();
        run.ToRound();

        Assert.NotEqual(first, SneakRound.Hub.Mode.currentMap);
        Assert.Same(player, SneakRound.Player);
        Assert.False(Ui.hanYouLosePanel.IsVisible());
    }

    [Fact]
    public void A_hider_still_unfound_when_the_clock_runs_out_wins_and_goes_home_clean()
    {
        run.Open();
        SneakRound.Morph.characterType = CharacterType.hiders;
        // Keeps a seeker from ending the round before the clock does.
        SneakRound.Player.playerHealth!.immortal = true;
        // Shortens the hunt to a second. The wait of up to 20 s also has to cover the head start
        // that comes before it.
        SneakRound.Round.timePhase1 = 1f;

        run.Until(() => Ui.hanYouWinPanel.IsVisible(), 20f);
        SneakRound.Hub.OnHome();
        run.Until(() => !SneakRound.Hub.IsChangingMap && !Ui.loadingBgPanel.IsVisible(), 5f);

        Assert.Null(SneakRound.Hub._playerController);
        Assert.False(HideSneakMapController.Instance.Exists());
        Assert.False(Ui.inGameModeHidePanel.IsVisible() || Ui.inGameModeSneakPanel.IsVisible());
    }

    /// <summary>
    /// 95 s is one minute and 35 seconds. A fraction such as 58.6 shows as 59 and is not cut to 58,
    /// single digits are padded to two, and a time below zero shows as 0:00.
    /// </summary>
    [Theory]
    [InlineData(95f, "1:35")]
    [InlineData(125f, "2:05")]
    [InlineData(58.6f, "0:59")]
    [InlineData(5f, "0:05")]
    [InlineData(-1f, "0:00")]
    public void The_clock_shows_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, InGameModeSidePanel.FormatClock(seconds));

    [Fact]
    public void A_seeker_reads_the_head_start_and_then_the_hunts_clock()
    {
        run.Open(CharacterType.seekers);
        var panel = Ui.inGameModeSneakPanel;
        // A head start of 3.4 s, less the one frame stepped, must read 3 and not 4.
        SneakRound.Round.timeStart = 3.4f;
        run.Step();
        Assert.Equal("Go Seek For Hiders in 3", panel.tmpTextTime.Value);
        Assert.True(panel.tmpTextTime.SceneObject.IsActive);

        // Set during the head start, so the hunt begins with 130 s, which is 2:10. The frames that
        // pass before the check take off only a fraction of a second, which the display rounds
        // away.
        SneakRound.Round.timePhase1 = 130f;
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 5f);
        run.Step();
        Assert.Equal("2:10", panel.tmpTime.Value);
        Assert.False(panel.tmpTextTime.SceneObject.IsActive);
    }

    [Fact]
    public void A_hider_s_clock_waits_through_the_head_start_of_every_round()
    {
        run.Open(CharacterType.hiders);
        var clock = Ui.inGameModeHidePanel.tmpTime;
        Assert.Equal("Waiting", clock.Value);
        // Cuts the head start short and gives the hunt a time that is easy to recognise on the
        // clock.
        SneakRound.Round.timeStart = 0.1f;
        SneakRound.Round.timePhase1 = 42f;
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 2f);
        run.Step();
        Assert.Equal("0:42", clock.Value);

        SneakRound.Player.playerHealth!.TakeDamage(100);
        run.Until(() => Ui.hanYouLosePanel.IsVisible(), 6f);
        Ui.hanYouLosePanel.PlayAgain();
        run.ToRound(CharacterType.hiders);

        // The new round is back in its head start, so the clock must say Waiting again and not
        // keep the last round's time.
        Assert.Equal(RoundState.startWave, SneakRound.Round.gameType);
        Assert.Equal("Waiting", clock.Value);
    }

    [Fact]
    public void A_seekers_swing_leaves_a_trail_while_its_blow_is_live()
    {
        run.Open(CharacterType.seekers);
        var player = SneakRound.Player;
        // A seeker can neither walk nor strike at once, so the swing waits until both are allowed.
        run.Until(() => player.CanMove() && player.CanAttack, 20f);
        var weapon = player.playerAttack!;
        var (live, streak) = (false, 0);
        var drawn = new DrawList();

        player.SetAttack();
        for (var frame = 0; frame < 60; frame++)
        {
            run.Step();
            // The joints, and the bat in the hand with them, move in drawn frames.
            run.Simulation.Draw(drawn);
            // The blow is live only while the weapon's collider is enabled, and the trail is
            // checked in those frames alone.
            if (!weapon.boxCollider.Enabled)
                continue;
            live = true;
            Assert.True(weapon.trail is { Enabled: true }, "The blow is live without its trail.");
            streak = Math.Max(streak, weapon.trail.Count);
        }

        // Without a single live frame the checks in the loop would never have run, so this proves
        // that they did. A trail needs more than one sample to form a streak.
        Assert.True(live);
        Assert.True(streak > 1);
        Assert.False(weapon.trail!.Enabled);
    }

    [Fact]
    public void Pause_and_settings_open_only_while_the_round_is_in_play()
    {
        run.Open(CharacterType.seekers);
        var panel = Ui.inGameModeSneakPanel;
        var buttons = panel.SceneObject.FindAllInChildren<Button>();
        var (pause, gear) = (
            buttons.First(b => b.SceneObject.Name == "Pause"),
            buttons.First(b => b.SceneObject.Name == "Settings")
        );

        // The state is set by hand, and clicks on both buttons must do nothing in it. The same
        // gear button then opens the settings once the state is InGame, which shows that the click
        // itself works.
        SneakRound.Hub.SetGameState(Tenfold.Game.Shell.Kinds.GameState.PreGame);
        pause.Click();
        gear.Click();
        run.Step();
        Assert.False(Ui.pausePanel.IsVisible() || Ui.settingPanel.IsVisible());

        SneakRound.Hub.SetGameState(Tenfold.Game.Shell.Kinds.GameState.InGame);
        gear.Click();
        run.Step();
        Assert.True(Ui.settingPanel.IsVisible());
    }

    [Fact]
    public void Copying_a_prop_of_no_known_shape_keeps_the_disguise()
    {
        run.Open();
        var morph = SneakRound.Morph;
        morph.characterType = CharacterType.hiders;
        // Gives the hider a first disguise to keep; the side is set before it.
        morph.CheckMapForPlayer();
        var disguise = morph.currentObject!;

        // An object whose name stands for no prop, as if the player had looked at a wall and
        // pressed copy.
        morph.hitObject = new SceneObject("Wall");
        morph.ChangeObjectHide();

        Assert.Same(disguise, morph.currentObject);
        Assert.True(disguise.IsActive);
    }

    [Fact]
    public void A_new_round_clears_the_safe_mark_and_the_win_pose()
    {
        run.Open();
        var player = SneakRound.Player;
        // Both marks are set by hand, as a round that ended well would leave them. The player
        // object lives on into the next round, so they go only if the new round clears them.
        player.characterZone!.isSafezone = true;
        player.playerMorph!.isWin = true;

        player.playerHealth!.TakeDamage(100);
        run.Until(() => Ui.hanYouLosePanel.IsVisible(), 6f);
        Ui.hanYouLosePanel.PlayAgain();
        run.ToRound();

        Assert.False(player.characterZone.isSafezone);
        Assert.False(player.playerMorph.isWin);
    }

    [Fact]
    public void The_found_message_names_the_bot_that_was_found()
    {
        run.Open();
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 15f);
        // The player can be among the hiders too but has no Bot component, so this picks a real
        // bot. Its name is read before it is hit.
        var hider = SneakRound.Round.listHiders.Find(each => each.Find<Bot>() is not null)!.Get<Bot>();
        var name = hider.textName!.Value;

        hider.botHealth.TakeDamage(100);
        run.Play(1.5f);

        Assert.Equal(name + " is found", Ui.inGameModeHidePanel.tmpTextNameAttack.Value);
    }

    [Fact]
    public void A_hit_ends_a_standing_disguise_and_its_pending_end_is_void()
    {
        run.Open();
        // Keeps the clock from ending the round during the long waits below.
        SneakRound.Round.timePhase1 = 999f;
        // Switches off the seekers other than the player, so that the hits dealt here are the only
        // ones the bot takes.
        foreach (var seeker in SneakRound.Round.listSeekers)
            seeker.SetActive(seeker == SneakRound.Player.SceneObject);
        var bot = SneakRound.Round.listHiders.Find(each => each.Find<Bot>() is not null)!.Get<Bot>();
        run.Until(() => bot.characterState == CharacterState.change && bot.isChangeInProgress, 40f);

        // A light hit, which must break the disguise at once but leave the bot alive to take
        // another.
        bot.botHealth.TakeDamage(10);
        Assert.Equal(CharacterState.move, bot.characterState);
        run.Until(() => bot.characterState == CharacterState.change && bot.isChangeInProgress, 40f);
        // Times the second disguise. If the end planned for the first were still pending, it would
        // fall in this stretch and cut the new one short.
        var standingSince = 0f;
        // Stops at nine seconds or when the disguise ends, whichever is first; the check below
        // tells which it was.
        while (bot.characterState == CharacterState.change && standingSince < 9f)
        {
            run.Step();
            standingSince += SneakRound.Frame;
        }

        Assert.True(
            standingSince >= 9f,
            $"The disguise was cut short after {standingSince} s, in {bot.characterState}, round {SneakRound.Round.gameType}, hp {bot.botHealth.currentHealth}."
        );
    }

    // The look ray saw walls too, so a wall within reach took the prop's place and the copy did nothing.
    [Fact]
    public void The_look_ray_sees_props_and_passes_over_walls()
    {
        run.Open(CharacterType.hiders);
        var morph = SneakRound.Morph;
        var names = morph.hideAndSneakList.ConvertAll(each => each.Name);
        // Picks a solid collider, not a trigger, whose object bears the name of a prop that can be
        // copied.
        var prop = SneakRound
            .Map.SceneObject.FindAllInChildren<BoxCollider>()
            .Find(each => !each.IsTrigger && names.Contains(each.SceneObject.Name))!
            .SceneObject;
        var player = SneakRound.Player.Transform;
        var wall = new SceneObject("Wall") { Layer = BuildConstants.Layers.Default };
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.5f) });

        // Stands the player on height 0 and 2.5 units short of the prop along Z, so that at yaw 0
        // he looks straight at it.
        player.Position = prop.Transform.Position - new Vector3(0f, prop.Transform.Position.Y, 2.5f);
        player.Rotation = Rotations.FromYaw(0f);
        run.Step();
        Assert.Same(prop, morph.hitObject);

        // The wall stands 2 units behind the player, who then turns half round to face it. It is
        // closer than the prop was, yet the prop must stay the object last seen.
        wall.Transform.Position = player.Position + new Vector3(0f, 1f, -2f);
        player.Rotation = Rotations.FromYaw(180f);
        run.Step();
        Assert.Same(prop, morph.hitObject);
    }

    // Each round's placing showed the player's name tag again, so from the second round on it floated over the prop.
    [Fact]
    public void Only_a_seeking_player_wears_a_name_tag_in_any_round()
    {
        run.Open(CharacterType.hiders);
        SneakRound.Player.playerHealth!.TakeDamage(100);
        run.Until(() => Ui.hanYouLosePanel.IsVisible(), 8f);
        Ui.hanYouLosePanel.PlayAgain();
        run.ToRound(CharacterType.hiders);
        // Gives the new round time to place its players, after which the tag must still be hidden.
        run.Play(1.5f);
        Assert.False(SneakRound.Player.nameTxt!.IsActiveInHierarchy);

        SneakRound.Player.playerHealth!.TakeDamage(100);
        run.Until(() => Ui.hanYouLosePanel.IsVisible(), 8f);
        Ui.hanYouLosePanel.PlayAgain();
        run.ToRound(CharacterType.seekers);
        run.Play(1.5f);
        Assert.True(SneakRound.Player.nameTxt.IsActiveInHierarchy);
    }

    // Each win hid only the winners' panel, so a found hider could still pause over the banner or spend the free
    // dash on nobody, and a seeker kept his buttons as the hiders won.
    [Theory]
    [InlineData(CharacterType.hiders)]
    [InlineData(CharacterType.seekers)]
    public void The_losers_panel_goes_with_the_round(CharacterType side)
    {
        run.Open(side);
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 15f);
        // Ends the round against the player's own side: a hider is found, while a seeker runs out
        // of time.
        if (side == CharacterType.hiders)
            SneakRound.Player.playerHealth!.TakeDamage(100);
        else
            SneakRound.Round.timePhase1 = 0f;
        run.Play(0.3f);
        // Presses the dash key for one step after the round is over. The free-use flag, which
        // turns true when the dash is spent, must still be false below.
        run.Input.Set(Key.Digit2, true);
        run.Step();
        run.Input.Set(Key.Digit2, false);
        run.Step();

        Assert.False(Ui.inGameModeHidePanel.IsVisible() || Ui.inGameModeSneakPanel.IsVisible());
        Assert.False(GameManager.Instance.PlayerProfile.IsFreeRunFlashHideAndSneak);
    }
}
