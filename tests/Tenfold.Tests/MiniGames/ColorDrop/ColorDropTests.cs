/*
 * Checks the ColorDrop map against its level table, and its bots against the blocks they walk to.
 * The level tests open a ColorLevel and read the live map through the Map property; one goes
 * through the rows by saving each to the profile and loading again, another rewrites the first row
 * before the map is built. The last test opens no level: it takes the table from a launched game
 * and simulates the draw of holding blocks to estimate how often they are out of walking reach.
 */
using Playtest.Modes;
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;
using Tenfold.Tests.MiniGames.ColorBlocks;

namespace Tenfold.Tests.MiniGames.ColorDrop;

public sealed class ColorDropTests
{
    private static ColorDropMapController Map => ColorDropMapController.Instance;

    [Fact]
    public void Bots_that_fall_together_are_named_on_lines_of_their_own()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var fallen = level.Driver.Ui.inGameColorDropPanel.botParent;
        // The deaths are raised with no step between them, so all three names arrive in the same
        // frame.
        foreach (var name in (string[])["Ann", "Bo", "Cy"])
            EventManager.Instance.Raise(new BotDieEvent { Name = name });
        level.Driver.Step(2);

        var lines = fallen
            .SceneObject.FindAllInChildren<PlayerName>()
            .Select(line => UiRect.Of(line.SceneObject))
            .ToList();
        Assert.Equal(3, lines.Count);
        // A line of text is some twenty pixels high at the least; lines closer than that overlap.
        var heights = lines.Select(line => line.Placement.ScreenCentre.Y).Order().ToList();
        // Sorted by height, only neighbours need comparing: three lines give two gaps.
        for (var i = 1; i < heights.Count; i++)
            Assert.True(heights[i] - heights[i - 1] >= 20f, "Two fallen bots' lines overlap.");
    }

    [Fact]
    public void Every_row_holds_its_blocks_monsters_and_starts_and_its_holding_blocks_can_be_reached()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var mode = level.Driver.Hub.colorDropController;
        for (var row = 0; row < mode.RowCount; row++)
        {
            // LoadLevel is given only the mode, so the row has to be in the profile before the
            // call.
            level.Driver.Profile.SetThemeLevel(GameType.ColorDrop, row);
            level.Driver.Hub.LoadLevel(GameType.ColorDrop);
            // The checks below read the map's lists, so the wait needs the change to be over, the
            // map to exist and its bots to be taken.
            level.Driver.WaitUntil(() => !level.Driver.Hub.IsChangingMap && Map.Exists() && Map.bots.Count > 0);
            var data = mode.levelData;

            // Cells coded -1 or 0 hold no block, and codes 2 to 4 put a monster on theirs. A
            // column of 1, 1, 2 thus counts as three blocks and one monster.
            Assert.Equal(ColorLevel.Count(data.columList, code => code is not (-1 or 0)), Map.blockList.Count);
            Assert.Equal(ColorLevel.Count(data.columList, code => code is >= 2 and <= 4), Map.monsters.Count);
            // One start for each bot and one for the player; Distinct makes a shared start fail.
            Assert.Equal(data.TotalBot + 1, Map.listPositionBotAndPlayer.Distinct().Count());
            Assert.Equal(data.TotalBlockFix, Map.blockFixOlds.Count);
            Assert.DoesNotContain(Map.listPositionBotAndPlayer, index => Map.blockList[index].IsContainsMonster);
            var grid = Tarnwick.Engine.Navigation.NavWorld.Current.Grid!;
            var player = level.Driver.Hub._playerController!.Transform.Position;
            foreach (var index in Map.blockFixOlds)
                Assert.True(grid.CanReach(player, Map.blockList[index].GetCenter), $"row {row + 1}");
        }
    }

    [Fact]
    public void A_bot_that_chose_a_monster_s_block_walks_up_to_it_and_is_bitten()
    {
        // Rows count from zero, so this is the third. It must hold a monster, because MinBy gives
        // null on an empty list and the result is used at once.
        using var level = new ColorLevel(GameType.ColorDrop, row: 2);
        level.Driver.WaitUntil(() => Map.bots.Exists(bot => bot.botAction.pathFinder.canMove), 15f);
        var bot = Map.bots.Find(each => each.botAction.pathFinder.canMove && !each.isDie)!;
        var monster = Map.monsters.MinBy(each => Vector3.Distance(each.blockPosition, bot.Transform.Position))!;
        // The bot is steered by hand: it may not win, its target is the nearest monster's block,
        // and its arrival flag is cleared so that it sets off again.
        bot.CanWin = false;
        bot.targetPosition = monster.blockPosition;
        bot.botAction.isOnDestination = false;

        // The wait also ends if the bot dies some other way, such as by a fall; the next check
        // tells that apart from a bite.
        Assert.True(level.Driver.TryWaitUntil(() => bot.isDie || monster.botColorBlock == bot, 8f));
        Assert.Same(bot, monster.botColorBlock);
        level.Driver.WaitUntil(() => bot.isDie, 3f);
    }

    [Fact]
    public void A_row_that_asks_for_more_blocks_and_bots_than_it_has_plays_with_what_there_is_and_says_so()
    {
        using var level = new ColorLevel(
            GameType.ColorDrop,
            tamper: manager =>
                manager.colorDropData.colorDropLevelInfos[0] = manager.colorDropData.colorDropLevelInfos[0] with
                {
                    TotalBot = 30,
                    TotalBlockFix = 12,
                    columList = [new([1, 1, 2]), new([1, 1, 1])],
                }
        );

        // The row has six blocks, one of them with a monster, which leaves five free: one start
        // for the player and four for bots. The twelve holding blocks asked for shrink to the same
        // five.
        Assert.Equal(4, Map.bots.Count);
        Assert.Equal(5, Map.listPositionBotAndPlayer.Count);
        Assert.Equal(5, Map.blockFixOlds.Count);
        Assert.Contains(level.Driver.Messages, message => message.Message.Contains("ColorDrop level row 1"));
        level.Driver.WaitUntil(() => Map.turn == 2, 30f);
        // All five free blocks held in the first turn, so none is left to hold in the second.
        Assert.Empty(Map.blockFixOlds);
    }

    /// <summary>
    /// The blocks that hold are drawn at random, so a round can ask for a longer walk than it has time for. Drawn as
    /// the map draws them, from where the last round left the player, it must happen in no more than one round in a
    /// hundred; the rest of the walking speed is left for turns, holes and bots in the way.
    /// </summary>
    [Fact]
    public void Every_row_leaves_time_to_walk_to_a_block_that_holds()
    {
        const int Draws = 4000;
        const float UsableSpeedShare = 0.9f;
        // Of 4000 draws, 40 may miss.
        const float MostMissed = 0.01f;
        using var driver = new Playtest.Driving.GameDriver().Launch();
        var rows = ((ColorDropController)driver.Hub.ModeOf(GameType.ColorDrop)).RowCount;
        var table = GameManager.Instance.colorDropData.colorDropLevelInfos;
        // A fixed seed makes the draws, and so the verdict, the same on each run.
        var random = new Random(7);
        for (var row = 0; row < rows; row++)
        {
            var data = table[row];
            var free = new List<Vector2>();
            for (var a = 0; a < data.columList.Count; a++)
            {
                var cells = data.columList[a].colums;
                for (var e = 0; e < cells.Count; e++)
                {
                    if (ColorDropMapController.CellRule(cells[e]) is { Kind: CellKind.Block, Monster: null })
                        free.Add(new Vector2(a, e) * ColorGrid.Spacing);
                }
            }
            var reach = GameManager.Instance.gameConfig.moveSpeed * UsableSpeedShare * data.TimeRound;
            var missed = 0;
            for (var draw = 0; draw < Draws; draw++)
            {
                // Shuffles the free blocks and takes two rounds' worth without repeats. With a
                // TotalBlockFix of 3, the first three are the blocks that held last round and the
                // next three those that hold now.
                var picks = free.OrderBy(_ => random.Next()).Take(2 * data.TotalBlockFix).ToList();
                var from = picks[random.Next(data.TotalBlockFix)];
                // The row needs more free blocks than TotalBlockFix: with none left after the
                // skip, Min throws.
                var nearest = picks.Skip(data.TotalBlockFix).Min(hold => Vector2.Distance(from, hold));
                if (nearest > reach)
                    missed++;
            }
            Assert.True(
                missed <= Draws * MostMissed,
                $"Row {row + 1}: {missed * 100f / Draws:0.0}% of rounds hold no block within {reach:0} m."
            );
        }
    }
}
