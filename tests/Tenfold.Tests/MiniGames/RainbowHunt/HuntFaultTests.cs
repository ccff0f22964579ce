/*
 * Puts the rainbow hunt into awkward orders of events: a quota met behind the lose screen, a
 * revive, no boxes left, a full zone, buttons pressed too early, a row the map cannot serve and an
 * old clock running out. The sides are turned round here: the player catches bots to win, and the
 * bots win by delivering boxes. There is no player until a monster is chosen, so a test that needs
 * one calls ChooseFree first.
 */
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Tests.MiniGames.RainbowHunt;

public sealed class HuntFaultTests
{
    [Fact]
    public void The_win_comes_once_and_only_in_play_even_when_the_quota_is_met_behind_the_lose_screen()
    {
        using var run = new HuntRun().ChooseFree();
        var wins = 0;
        EventManager.Instance.AddListener<GameWinEvent>(_ => wins++);

        run.Deliver(run.Mode.levelData.TotalTargetObject);
        run.Driver.WaitUntil(() => run.Ui.losePanel.IsVisible(), 5f);
        run.CatchLiving(run.Mode.levelData.KillBot);
        run.Wait(0.5f);
        Assert.Equal((0, false), (wins, run.IsWon));

        run.Ui.losePanel.OnRewardComplete();
        run.Wait(0.5f);
        // The catches behind the lose screen already met the quota, so one more in play has to
        // bring the win, and only one win.
        run.CatchLiving(1);
        run.Wait(0.5f);
        Assert.Equal((1, true), (wins, run.IsWon));
    }

    [Fact]
    public void A_revive_after_the_bots_win_lets_them_roam_and_keeps_the_counts()
    {
        using var run = new HuntRun().ChooseFree();
        var delivered = run.Mode.levelData.TotalTargetObject;
        run.Deliver(delivered);
        run.Driver.WaitUntil(() => run.Ui.losePanel.IsVisible(), 5f);
        // The bots stand still after their win, which makes the same check after the revive prove
        // a change.
        Assert.All(HuntRun.Map.bots, bot => Assert.False(bot.canMove));

        run.Ui.losePanel.OnRewardComplete();
        run.Wait(0.5f);
        Assert.All(HuntRun.Map.bots, bot => Assert.True(bot.canMove));
        Assert.Equal(delivered, HuntRun.Map.objectTargetBotFindCount);
    }

    [Fact]
    public void With_no_box_left_to_fetch_a_dispatch_leaves_the_bots_where_they_were_going()
    {
        using var run = new HuntRun();
        var map = HuntRun.Map;
        map.objectTargets.ForEach(box => box.canPick = false);
        var before = map.bots.ConvertAll(bot => bot.targetPosition);

        // One second past the period makes the dispatch due in the next step. The timer near 0
        // afterwards shows that it did come round.
        map.botFindObjectTimer = map.levelData.BotFindObjectTime + 1f;
        run.Driver.Step();
        Assert.DoesNotContain(map.bots, bot => bot.targetPosition == Vector3.Zero);
        Assert.Equal(0f, map.botFindObjectTimer, 0.1f);
        // Zero is taken as the sign of a target lost in the dispatch, so no bot may have had it
        // beforehand.
        Assert.All(before, target => Assert.NotEqual(Vector3.Zero, target));
    }

    [Fact]
    public void A_delivery_past_the_first_layer_lands_a_box_higher_rather_than_inside_an_earlier_one()
    {
        using var run = new HuntRun();
        var map = HuntRun.Map;
        var zone = map.gridController;
        var bot = map.bots[0];
        var box = map.objectTargets[0];
        // Setting the count to the number of slots makes the first layer full without moving a
        // box, so the next delivery belongs to the second layer.
        map.objectTargetBotFindCount = zone.maps.Count;

        bot.OnTriggerEnter(box.collider);
        Assert.Same(box, bot.objectTarget);
        bot.OnTriggerEnter(zone.Get<Collider>());
        run.Wait(0.7f);

        Assert.Equal(zone.Transform.Position.Y + box.GetHeight(), box.Transform.Position.Y, 0.05f);
        Assert.Equal(0f, zone.Transform.Position.Y, 0.05f);
        // The height must be well above the tolerance of 0.05, or a box on the zone's floor could
        // pass for one in the second layer.
        Assert.True(box.GetHeight() > 0.3f);
    }

    [Fact]
    public void The_blow_lands_on_the_nearest_living_bot_among_all_in_reach()
    {
        using var run = new HuntRun();
        var bots = HuntRun.Map.bots;
        var aim = new SceneObject("Aim").Add<RainbowCheckAttack>();
        aim.Transform.Position = new Vector3(0f, 0.5f, 200f);
        foreach (var bot in bots)
            bot.SetWin();
        // The bots stand in a row, 0.9, 1.8, 2.7 and so on to the side of the aim. Once the first
        // is caught, the second is the nearest one alive within the reach of 4.
        for (var i = 0; i < bots.Count; i++)
            bots[i].Transform.Position = aim.Transform.Position + new Vector3(0.9f * (i + 1), -0.5f, 0f);
        run.Catch(bots[0]);
        run.Driver.Step(2);

        Assert.Same(bots[1], aim.FindNearestTarget(4f));
        foreach (var bot in bots)
            run.Catch(bot);
        Assert.Null(aim.FindNearestTarget(4f));
    }

    [Fact]
    public void The_buttons_do_nothing_and_spend_nothing_before_a_monster_is_chosen()
    {
        using var run = new HuntRun();
        var panel = run.Ui.inGameRaibowHuntPanel;
        panel.OnAttack();
        panel.OnJump();
        panel.RunFlash();
        Assert.Null(run.Player);
        // The free flash has to stay unspent and its button on show, since the press had no player
        // to speed up.
        Assert.False(run.Driver.Profile.IsFreeRunFlashRainbowHunt);
        Assert.True(panel.btRunFlash.IsActive);

        run.ChooseFree();
        panel.RunFlash();
        Assert.Equal((true, true), (run.Driver.Profile.IsFreeRunFlashRainbowHunt, run.Player!.IsSpeedUp));
    }

    /// <summary>
    /// Against 6 box markers and 8 bot markers, the first row asks too many boxes but few enough
    /// bots, and the second the reverse, so each case tests one limit alone.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "7 boxes", "6 box markers")]
    [InlineData(2, 9, "9 bots", "8 bot markers")]
    public void A_row_asking_for_more_than_the_map_has_is_a_clear_error(int boxes, int bots, string asked, string has)
    {
        var row = new RawLevelRaibowHunt(4, 2, ObjectTargetType.Lookies, boxes, bots, 60, 5, 3);
        var fault = Assert.Throws<ContentException>(() =>
            RainbowHuntMapController.CheckRow(row, "RainbowHunt_2", boxMarkers: 6, botMarkers: 8, names: 40)
        );
        // The message has to name the level, both counts and the map, so that the faulty row can
        // be found from it.
        Assert.Contains("level 4", fault.Message);
        Assert.Contains(asked, fault.Message);
        Assert.Contains(has, fault.Message);
        Assert.Contains("RainbowHunt_2", fault.Message);
    }

    // Home leaves the clock at its end, and its last second could come between the next hunt's map-in and the new
    // clock's start: that hunt was then lost as it began.
    [Fact]
    public void The_clock_that_home_ended_cannot_end_the_next_hunt_as_it_starts()
    {
        using var run = new HuntRun();
        run.ChooseFree();
        var panel = run.Ui.inGameRaibowHuntPanel;
        var shown = panel.timeTxt.Value;
        // Waits for the shown time to change once, which proves that the clock is running before
        // home ends it.
        run.Driver.WaitUntil(() => panel.timeTxt.Value != shown);
        run.Ui.pausePanel.OnHome();
        run.Driver.WaitUntil(() => run.Driver.IsAtMenu);

        var old = HuntRun.Map;
        run.Hub.LoadLevel(GameType.RainbowHunt);
        // The old map may still be there just after the load, so existing is not enough: it must
        // be another map, and in play.
        run.Driver.WaitUntil(() =>
            HuntRun.Map.Exists() && HuntRun.Map != old && run.Hub.GetGameState == GameState.InGame
        );
        // The old clock's last second lands in the frame before the new one starts.
        GameManager.Instance.ProcessManager.UpdateProcesses(1f);
        run.Wait(1f);

        Assert.False(run.Ui.losePanel.IsVisible());
        Assert.Equal(GameState.InGame, run.Hub.GetGameState);
    }
}
