/*
 * Puts the bots, blocks and palette of a launched ColorDrop level through their edge cases: a
 * repeated death, a return to the pool, reuse of a pooled bot, and a palette too small to choose
 * from. The level tests build a ColorLevel first, which returns with the player active, and then
 * reach the live map through the Map property. The draw of distinct picks needs no level, only a
 * bare Simulation.
 */
using Tenfold.Game.MiniGames.Survival.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorDrop;

namespace Tenfold.Tests.MiniGames.ColorBlocks;

public sealed class ColorBlockPiecesTests
{
    private static ColorDropMapController Map => ColorDropMapController.Instance;

    [Fact]
    public void A_bot_dies_once_however_often_it_is_killed_and_a_dead_bot_neither_celebrates_nor_walks_on()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var bot = Map.bots[0];
        level.Driver.WaitUntil(() => bot.SceneObject.IsActive);
        var deaths = 0;
        EventManager.Instance.AddListener<BotDieEvent>(_ => deaths++);
        var template = level.Pool.botColorBlocks[(int)bot.playerType];
        // Counted before the kill, so the later check is on the difference: exactly one more
        // parked bot after two calls to SetDie.
        var parked = ColorLevel.Parked(template);

        bot.SetDie();
        bot.SetDie();
        EventManager.Instance.Raise(new GameWinEvent());
        Assert.False(bot.isWin);

        // Both round events are raised by hand after the death, and must leave the bot's own
        // movement flag and its path finder's down.
        EventManager.Instance.Raise(new ColorBlockRunReadyEvent());
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());
        Assert.False(bot.canMove || bot.botAction.pathFinder.canMove, "The dead bot walks on.");
        level.Driver.Wait(3.5f);

        Assert.Equal(1, deaths);
        Assert.Equal(parked + 1, ColorLevel.Parked(template));
        bot.SetDie();
        Assert.Equal(1, deaths);
    }

    // A parked bot that still held its map kept the whole unloaded map, navigation and all, alive.
    [Fact]
    public void A_bot_back_in_its_pool_lets_go_of_its_map()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var bot = Map.bots[0];

        level.Pool.DestroyBotColorBlock(bot.playerType, bot.SceneObject);

        Assert.Throws<InvalidOperationException>(() => bot.Map);
    }

    [Fact]
    public void A_pooled_bot_that_had_arrived_walks_again_in_its_next_level()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var bot = Map.bots[0];
        // Set by hand to stand for a bot that reached its block in an earlier level. It is set
        // again before the second set-up method, so each has to clear it by itself.
        bot.botAction.isOnDestination = true;

        bot.SetInfo("Again", bot.playerType, true);
        Assert.False(bot.botAction.isOnDestination);
        bot.botAction.isOnDestination = true;
        bot.SetInfoColorBlockRun("Again", bot.playerType, true);
        Assert.False(bot.botAction.isOnDestination);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_palette_of_fewer_than_two_colours_still_paints_every_block(int colours)
    {
        using var level = new ColorLevel(
            GameType.ColorDrop,
            tamper: manager =>
            {
                // Colours and names are cut to the same length so that they stay paired.
                var config = manager.gameConfig;
                config.colors = config.colors.Take(colours).ToList();
                config.colorNames = config.colorNames.Take(colours).ToList();
            }
        );
        level.Pilot.Run(untilSeconds: 16f);
        Assert.Equal(2, Map.turn);

        var falling = Map.blockList.FindAll(block => block.IsDrop);
        // Assert.All passes on an empty list, so this makes sure that some blocks did fall.
        Assert.NotEmpty(falling);
        Assert.All(falling, block => Assert.Equal(Color.Hex(0x6E6A7C), block.meshRenderer.Tint));
    }

    [Fact]
    public void Distinct_picks_take_what_remains_and_never_repeat()
    {
        using var simulation = new Simulation(new SimulationOptions());
        // Ten picks are asked of the indices 0 to 5 with 2 ruled out, so the draw must stop at the
        // five that remain. Sorting makes the order of drawing irrelevant.
        var picks = DistinctPicks.Draw(10, 6, index => index != 2);

        Assert.Equal([0, 1, 3, 4, 5], picks.Order());
        Assert.Empty(DistinctPicks.Draw(3, 4, static _ => false));
    }

    [Fact]
    public void The_palette_tells_its_colours_apart_by_brightness_as_well_as_by_hue()
    {
        using var level = new ColorLevel(GameType.ColorDrop);
        var config = GameManager.Instance.gameConfig;
        // In sorted order only neighbours need comparing, since any other pair lies at least as
        // far apart.
        var lightness = config.colors.Select(Lightness).Order().ToList();

        Assert.True(config.colors.Count >= 6 && config.colorNames.Count == config.colors.Count);
        Assert.All(lightness.Zip(lightness.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 8f));
    }

    /// <summary>Perceived lightness, from 0 for black to 100 for white.</summary>
    private static float Lightness(Color color)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        var y = 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
        return 116f * MathF.Cbrt(y) - 16f;
    }
}
