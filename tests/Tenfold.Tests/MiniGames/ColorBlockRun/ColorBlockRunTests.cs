/*
 * Exercises the block run mode: its level layout, turn clock, falling blocks, bots and panels.
 * Most tests open a ColorLevel, which supplies a driver, a pilot and the block pool, and then wait
 * on game state or raise events through EventManager. A turn counts down to a BlockDropEvent, and
 * a DoneSpawnBlockEvent announces the next one; the drop of the last turn leads to the loss
 * instead. Expected counts come from the level data wherever a test does not set its own.
 */
using Playtest.Modes;
using Tenfold.Game.MiniGames.Survival.ColorBlockRun;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Tests.MiniGames.ColorBlocks;

namespace Tenfold.Tests.MiniGames.ColorBlockRun;

public sealed class ColorBlockRunTests
{
    /// <summary>
    /// Looked up at each use and not held, because some tests load further maps while they run.
    /// </summary>
    private static ColorBlockRunMapControllerRefactor Map => ColorBlockRunMapControllerRefactor.Instance;

    [Fact]
    public void The_ready_and_go_words_leave_the_round_clock_clear()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        var panel = level.Driver.Ui.inGameColorBlockRunPanel;
        var clock = UiRect.Of(panel.countDownTxt.SceneObject.Transform.Parent!.SceneObject);
        level.Driver.Hub.LoadLevel(GameType.ColorBlockRun);
        // The order matters: the loop waits for the ready word first and the go word after it, as
        // they appear.
        foreach (var word in (SceneObject[])[panel.readyGo, panel.goGo])
        {
            level.Driver.WaitUntil(() => word.IsActive);
            level.Driver.Step();
            var overlap = clock.Placement.ScreenArea.Intersect(UiRect.Of(word).Placement.ScreenArea);
            Assert.True(overlap.IsEmpty, $"{word.Find<Text>()!.Value} covers the clock.");
        }
    }

    [Fact]
    public void A_retry_after_a_loss_plays_without_the_gold_counter_over_the_panel()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        // An idle pilot does not play, which brings about the loss that this test starts from.
        level.Pilot.IsIdle = true;
        Assert.Equal(Outcome.Lose, level.Pilot.Run());
        // The counter must be up after the loss, or its absence after the retry would prove
        // nothing.
        Assert.True(level.Driver.Ui.BarPanel.IsVisible());

        level.Driver.Click("Retry");
        level.Driver.WaitUntil(() =>
            !level.Driver.Hub.IsChangingMap && level.Driver.Ui.inGameColorBlockRunPanel.IsVisible()
        );
        // Leaves time for a counter that comes up late, after the panel is already visible.
        level.Driver.Wait(1f);

        Assert.False(level.Driver.Ui.BarPanel.IsVisible());
    }

    [Fact]
    public void A_walking_bot_whose_block_falls_away_falls_with_it()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        BotColorBlock? bot = null;
        Block? under = null;
        level.Driver.WaitUntil(() =>
        {
            // Needs a bot that is walking with a block beneath it. Both are captured in the same
            // check, so they still belong together when the wait ends.
            bot = Map.bots.FirstOrDefault(each => each.botAction.pathFinder.canMove && BlockUnder(each) is not null);
            under = bot is null ? null : BlockUnder(bot);
            return under is not null;
        });
        var height = bot!.Transform.Position.Y;
        // Moves the block away directly, without a drop event, so the bot has to notice the
        // missing ground by itself.
        under!.Transform.Position += Vector3.UnitY * -100f;
        level.Driver.Wait(0.5f);

        Assert.False(bot.botAction.pathFinder.canMove);
        // Either outcome counts as falling: the bot has died, or it is more than 1 unit lower than
        // before.
        Assert.True(bot.isDie || bot.Transform.Position.Y < height - 1f);
    }

    [Fact]
    public void The_turn_keeper_moves_on_a_turn_each_drop_and_loses_the_run_on_a_drop_after_the_last()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        // The run's own map stands aside, so that only the keeper answers the drops.
        Map.Enabled = false;
        var keeper = Map.SceneObject.AddChild("Turn keeper").Add(new ColorBlockRunMapController());
        level.Driver.Step();
        var turns = level.Driver.Hub.colorBlockRunController.levelData.TurnNumber;
        var nextTurns = 0;
        EventManager.Instance.AddListener<DoneSpawnBlockEvent>(_ => nextTurns++);

        // A drop before the ready event must be ignored by the keeper.
        EventManager.Instance.Raise(new BlockDropEvent());
        Assert.Equal(0, nextTurns);
        EventManager.Instance.Raise(new ColorBlockRunReadyEvent());
        // Stops one drop short of the end. With 3 turns, two drops announce two new turns and
        // leave the keeper on turn 3 with no loss.
        for (var drop = 1; drop < turns; drop++)
            EventManager.Instance.Raise(new BlockDropEvent());
        Assert.Equal((turns - 1, turns, false), (nextTurns, keeper.turn, level.Driver.Ui.losePanel.IsVisible()));

        EventManager.Instance.Raise(new BlockDropEvent());
        level.Driver.WaitUntil(() => level.Driver.Ui.losePanel.IsVisible());
        // The last drop announces no further turn and puts the keeper's turn back to 0.
        Assert.Equal((turns - 1, 0), (nextTurns, keeper.turn));
    }

    /// <summary>
    /// Takes the first active block whose flattened distance from the bot is under 1 unit, or null
    /// if there is none, as when its block has been switched off.
    /// </summary>
    private static Block? BlockUnder(BotColorBlock bot) =>
        Map.blockList.FirstOrDefault(block =>
            block.SceneObject.IsActive && (block.Transform.Position - bot.Transform.Position).Flat().Length() < 1f
        );

    [Fact]
    public void Every_row_lays_its_grid_out_with_a_reachable_goal_and_its_bots_placed()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        var mode = level.Driver.Hub.colorBlockRunController;
        for (var row = 0; row < mode.RowCount; row++)
        {
            level.Driver.Profile.SetThemeLevel(GameType.ColorBlockRun, row);
            level.Driver.Hub.LoadLevel(GameType.ColorBlockRun);
            level.Driver.WaitUntil(() => !level.Driver.Hub.IsChangingMap && Map.Exists() && Map.bots.Count > 0);
            var data = mode.levelData;
            var codes = data.columList;

            // A cell of -1 has no block but a cut in the navigation grid. Cells 2 to 4 count
            // twice, as a block and as a monster: the codes -1, 0 and 3 give two blocks, one cut
            // and one monster.
            Assert.Equal(ColorLevel.Count(codes, code => code != -1), Map.blockList.Count);
            Assert.Equal(ColorLevel.Count(codes, code => code == -1), Map.navCutBlocks.Count);
            Assert.Equal(ColorLevel.Count(codes, code => code is >= 2 and <= 4), Map.monsters.Count);
            Assert.True(Map.groundEnd.Position.Z >= Map.blockList.Max(block => block.Transform.Position.Z));
            Assert.All(Map.blockList, block => Assert.Equal(4.6f, block.Transform.Position.Y, 3));
            // A map with fewer spawn points than the row asks for holds the number of bots down.
            Assert.Equal(Math.Min(data.TotalBot, Map.pointSpawnBots.Count), Map.bots.Count);
            var grid = Tarnwick.Engine.Navigation.NavWorld.Current.Grid!;
            // Asks the navigation grid itself, so a layout whose gaps shut off the goal fails,
            // named by its row counted from 1.
            Assert.True(grid.CanReach(Map.posPlayer.Position, Map.pointPathEnd[0].Position), $"row {row + 1}");
        }
    }

    [Fact]
    public void One_lane_rows_start_at_the_height_and_depth_of_the_others()
    {
        var origins = Enumerable.Range(1, 4).Select(ColorBlockRunMapControllerRefactor.GridOrigin).ToList();

        Assert.Equal(new Vector3(-1f, 4.6f, 5f), origins[0]);
        // X is 1 minus twice the argument: 1 gives -1 and 4 gives -7. Height and depth stay the
        // same for all four.
        Assert.Equal([-1f, -3f, -5f, -7f], origins.Select(origin => origin.X));
        Assert.All(origins, origin => Assert.Equal((4.6f, 5f), (origin.Y, origin.Z)));
    }

    [Fact]
    public void Fallen_blocks_stay_with_the_map_and_go_back_to_their_pool_once_when_it_goes()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        var template = level.Pool.blocks[(int)Map.levelData.blockType];
        var blocks = Map.blockList.Count;
        var parkedBefore = ColorLevel.Parked(template);

        level.Driver.WaitUntil(() => Map.blockList.Exists(block => !block.SceneObject.IsActive), 30f);
        // A fallen block is switched off but must not be parked, since the map uses it again on
        // the next turn.
        Assert.Equal(parkedBefore, ColorLevel.Parked(template));
        level.Driver.WaitUntil(() => Map.turn == 2, 5f);
        Assert.All(Map.blockList, block => Assert.True(block.SceneObject.IsActive));

        level.Driver.GoHome();
        // The exact sum catches both a block that was not returned and one that was returned
        // twice.
        Assert.Equal(parkedBefore + blocks, ColorLevel.Parked(template));
    }

    [Fact]
    public void Each_turn_counts_down_to_a_drop_the_next_turn_is_announced_and_the_last_one_runs_out_into_the_loss()
    {
        using var level = new ColorLevel(
            GameType.ColorBlockRun,
            tamper: game =>
            {
                // Three turns of two seconds keep the run short and make the expected lists below
                // easy to count.
                var rows = game.colorBlockRunData.ColorBlockLevelInfos;
                rows[0] = rows[0] with { TurnNumber = 3, TimeTurn = 2 };
            }
        );
        var (reports, drops, turns) = (new List<int>(), 0, new List<string>());
        var events = EventManager.Instance;
        // The delegates are kept in variables so that the same ones can be removed at the end.
        EventManager.EventDelegate<ColorBlockCoolDownUpdateEvent> report = e => reports.Add(e.Time);
        EventManager.EventDelegate<BlockDropEvent> drop = _ => drops++;
        // Reads the text while the event is being delivered, so the panel must have updated it
        // before this listener runs.
        EventManager.EventDelegate<DoneSpawnBlockEvent> next = _ =>
            turns.Add(level.Driver.Ui.inGameColorBlockRunPanel.turnTxt.Value);
        events.AddListener(report);
        events.AddListener(drop);
        events.AddListener(next);

        level.Driver.WaitUntil(level.Driver.Ui.losePanel.IsVisible, 20f);
        // Gives a stray report or drop after the loss time to show up in the lists.
        level.Driver.Wait(2f);

        // Each turn reports 2, 1 and 0. Three turns make three drops but two announcements, as the
        // first turn has none.
        Assert.Equal([2, 1, 0, 2, 1, 0, 2, 1, 0], reports);
        Assert.Equal(3, drops);
        Assert.Equal(["Round\n2/3", "Round\n3/3"], turns);
        events.RemoveListener(report);
        events.RemoveListener(drop);
        events.RemoveListener(next);
    }

    [Fact]
    public void A_death_stops_the_turn_clock_without_a_drop()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        var panel = level.Driver.Ui.inGameColorBlockRunPanel;
        // The clock must be running before the death, or there would be nothing to stop.
        level.Driver.WaitUntil(() => panel.gameTimeCountDown.State == ProcessState.STARTED);
        var drops = 0;
        EventManager.EventDelegate<BlockDropEvent> drop = _ => drops++;
        EventManager.Instance.AddListener(drop);

        level.Driver.Hub._playerController!.SetDie();
        level.Driver.Wait(1.5f);

        Assert.Equal("0", panel.countDownTxt.Value);
        Assert.False(panel.gameTimeCountDown.State == ProcessState.STARTED);
        // Waits a whole turn's length, by which time a clock still running would have raised its
        // drop.
        level.Driver.Wait(Map.levelData.TimeTurn);
        Assert.Equal(0, drops);
        Assert.Equal(1, Map.turn);
        EventManager.Instance.RemoveListener(drop);
    }

    [Fact]
    public void A_runner_held_up_short_of_its_block_s_centre_goes_on_to_the_next_row()
    {
        using var level = new ColorLevel(GameType.ColorBlockRun);
        var bot = Map.bots[^1];
        Assert.False(bot.CanWin);
        level.Driver.WaitUntil(() => bot.SceneObject.IsActive);
        // Picks a block of the starting row by its cached depth, then sets the bot 1.5 units short
        // of that block's centre.
        var own = Map.blockList.First(block => block.cachePosition.Z == Map.vtPosStartBlock.Z);
        bot.SetPosition(own.GetCenter - Vector3.UnitZ * 1.5f);

        // Announces the next turn by hand instead of waiting for the clock.
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());

        // The target must lie more than 1 unit past the block's centre; merely finishing the walk
        // to that centre would not pass.
        Assert.True(bot.targetPosition.Z > own.GetCenter.Z + 1f, $"It stays on its block at {own.GetCenter}.");
    }
}
