/*
 * Plays the rainbow game through RainbowRun and checks its rules on winning, losing, revival,
 * pools, map changes, deliveries and layout. Each test starts a game of its own, acts on it by
 * raising events or calling panels and trigger handlers directly, and steps time with Play or
 * Until before it looks at the outcome. RainbowRun's static members read the current singletons,
 * so a test that loads another level first keeps the old map in a local, then waits until that one
 * is destroyed and a new one exists.
 */
using Tarnwick.Core.Runtime.Pool;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class RainbowTests
{
    [Fact]
    public void Removing_the_monsters_parks_them_in_the_pool_of_the_kind_chosen_in_the_console()
    {
        using var run = new RainbowRun();
        // Copied into a list of its own, because DestroyMonster empties soliders and the walkers
        // are still needed for the checks below.
        var walkers = RainbowRun.Map.soliders.ToList();
        var console = RainbowRun.Ui.debugOptionsPanel;
        console.NextEnemy();
        console.Select();

        RainbowRun.Map.DestroyMonster();

        // The walkers come from soliders, yet the pool looked up is the yellow kind's: the
        // console's choice decides where they are parked, not the list they were in.
        var pool = QuickPoolManager.GetPool(GameManager.Instance.objectPool.enemyRainbows[(int)EnemyRainbow.Yellow]);
        Assert.NotEmpty(walkers);
        Assert.Empty(RainbowRun.Map.soliders);
        Assert.All(walkers, walker => Assert.False(walker.SceneObject.IsActive));
        Assert.Equal(walkers.Count, pool.Cached);
    }

    [Fact]
    public void The_box_button_turns_back_to_the_player_as_he_is_dressed_not_the_default_boy()
    {
        using var run = new RainbowRun();
        var profile = GameManager.Instance.PlayerProfile;
        (profile.SkinType, profile.HairType) = (SkinType.Skin3, HairType.Hair2);
        run.Until(() => RainbowRun.Player.CanMove(), 8f);

        RainbowRun.Ui.inGameRaibowPanel.OnTransform();

        var panel = RainbowRun.Ui.inGameRaibowPanel;
        // Keeps just the images that show a model; Single then fails on none as well as on two.
        var shown = panel.btBox.FindAllInChildren<Image>().Where(image => image.Sprite is ModelSprite).ToList();
        var picture = Assert.IsType<ModelSprite>(Assert.Single(shown).Sprite);
        // The expected look is built from the same outfit at time 0 of the idle clip. The vertex
        // arrays are compared value by value, so the pose has to match as well as the clothes.
        var worn = LookBook.Posed(Cast.MeshOf(new Outfit(SkinType.Skin3, HairType.Hair2)), Clips.Idle, 0f);
        Assert.Equal(worn.Mesh.Vertices.ToArray(), picture.Compose().Single().Mesh.Vertices.ToArray());
    }

    [Fact]
    public void Enough_deliveries_win_once_and_never_behind_a_lose_panel()
    {
        using var run = new RainbowRun();
        var mode = RainbowRun.Mode;
        var wins = 0;
        EventManager.Instance.AddListener<GameWinEvent>(_ => wins++);
        run.Play(1f);

        GameController.Instance.SetGameState(GameState.PreGame);
        // The whole quota arrives outside play, so no win may come yet. The single delivery raised
        // in play below must then be enough for one.
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = mode.totalObjectTargetFind });
        Assert.Equal(0, wins);

        GameController.Instance.SetGameState(GameState.InGame);
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = 1 });
        Assert.Equal(1, wins);
        // Puts the game back in play by force, so that the unchanged count below shows the win
        // comes once and is not merely held back by the state.
        GameController.Instance.SetGameState(GameState.InGame);
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = 1 });
        Assert.Equal(1, wins);
        run.Until(() => RainbowRun.Ui.winPanel.IsVisible(), 6f);
    }

    // A bot brought the last item while the lose panel was up; after the revive the counter read 7/7 and nothing came.
    [Fact]
    public void A_quota_met_while_the_player_lay_dead_wins_once_he_is_back()
    {
        using var run = new RainbowRun();
        var wins = 0;
        EventManager.Instance.AddListener<GameWinEvent>(_ => wins++);
        run.Play(1f);
        RainbowRun.Player.GetDamageable().TakeDamage();
        run.Until(() => RainbowRun.Ui.losePanel.IsVisible(), 5f);

        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = RainbowRun.Mode.totalObjectTargetFind });
        run.Play(0.5f);
        Assert.Equal(0, wins);

        // The test raises no further delivery after this revive, so the quota already met has to
        // be enough for the win.
        RainbowRun.Ui.losePanel.OnRewardComplete();
        run.Until(() => RainbowRun.Ui.winPanel.IsVisible(), 6f);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void A_player_who_is_caught_loses()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        RainbowRun.Player.GetDamageable().TakeDamage();
        run.Until(() => RainbowRun.Ui.losePanel.IsVisible(), 5f);
        Assert.Equal(GameState.PreGame, GameController.Instance.GetGameState);
        Assert.Equal("You Died!", RainbowRun.Ui.losePanel.titleTxt.Value);
        // Single demands exactly one lose record, so a loss that is tracked twice fails just as
        // one that is not tracked at all.
        var lose = Assert.Single(Providers.Journal.Recent, record => record.Name == TrackingEvent.LOSE);
        Assert.Equal("1", lose.Parameters[nameof(GameType.PrismPal)]);
    }

    // He came back where he fell, beside his killer, with nothing to say that the monsters would spare him a moment.
    [Fact]
    public void A_revived_player_glows_and_is_told_to_run_while_the_monsters_spare_him()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        var (player, line) = (RainbowRun.Player, RainbowRun.Ui.inGameRaibowPanel.runLine);
        // Both signs must be off before the death, or the checks after the revive could pass on
        // something that was on from the start.
        Assert.False(line.IsActiveInHierarchy || player.reviveFx!.IsActive);
        player.GetDamageable().TakeDamage();
        run.Until(() => RainbowRun.Ui.losePanel.IsVisible(), 5f);

        RainbowRun.Ui.losePanel.OnRewardComplete();
        run.Play(0.1f);
        Assert.True(player.CheckRevive());
        Assert.True(line.IsActiveInHierarchy && player.reviveFx!.IsActiveInHierarchy);

        // The wait is bounded by the full length of the grace, of which 0.1 s has already been
        // played. The short play after it gives the line and the glow time to go off.
        run.Until(() => !player.CheckRevive(), PlayerController.ReviveSeconds);
        run.Play(0.1f);
        Assert.False(line.IsActiveInHierarchy || player.reviveFx!.IsActive);
    }

    [Fact]
    public void A_death_in_the_spared_seconds_of_a_revive_is_not_undone_when_they_end()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        var player = RainbowRun.Player;
        player.GetDamageable().TakeDamage();
        run.Until(() => RainbowRun.Ui.losePanel.IsVisible(), 5f);
        RainbowRun.Ui.losePanel.OnRewardComplete();
        run.Play(1f);

        player.GetDamageable().TakeDamage();
        // The second death comes one second into the grace, and this wait is longer than the whole
        // grace, so its end falls inside the wait. Whatever that end resets must leave the death
        // standing.
        run.Play(PlayerController.ReviveSeconds + 0.5f);

        Assert.True(player.IsDie());
        Assert.Equal(PlayerBehaviourType.Die, player.LifeState);
        Assert.False(player.CanMove());
        Assert.False(player.reviveFx!.IsActive);
    }

    /// <summary>
    /// The numbers 0, -3 and 7 have no table and fall back to the first one, while 4 shows that a
    /// configured table is really used. Levels count from 0, so the run's default level 1 plays the
    /// second map, hence the ending _2.
    /// </summary>
    [Theory]
    [InlineData(0, PrismPalEntry.FirstTable, "1_RaibowMap_2")]
    [InlineData(-3, PrismPalEntry.FirstTable, "1_RaibowMap_2")]
    [InlineData(7, PrismPalEntry.FirstTable, "1_RaibowMap_2")]
    [InlineData(4, PrismPalEntry.FourthTable, "4_RaibowMap_2")]
    public void A_configuration_without_a_table_plays_the_default_one(int configured, int table, string map)
    {
        using var run = new RainbowRun(levelData: configured);
        Assert.Equal(table, PrismPalController.LevelDataKey);
        Assert.Equal(map, RainbowRun.Mode.currentMap);
    }

    [Fact]
    public void A_new_level_clears_the_crosses_of_the_bots_that_died_before()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        var panel = RainbowRun.Ui.inGameRaibowPanel;
        // The event alone has to set the cross; no bot dies on the map for it.
        EventManager.Instance.Raise(new BotDieEvent { PlayerType = panel.botItems[0].type, Name = "Pip" });
        Assert.True(panel.botItems[0].xImg.IsActive);
        var old = RainbowRun.Map;
        GameController.Instance.LoadLevel(GameType.PrismPal);
        run.Until(() => old.IsDestroyed && RaibowMapController.Instance.Exists(), 5f);
        Assert.False(panel.botItems[0].xImg.IsActive);
    }

    [Fact]
    public void Extra_items_go_back_to_their_pool_with_the_map()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = RewardItemType.MoreBox, IsReward = true });
        // The extra items hang under the map but are not in its objectTargets, so taking that list
        // away from the items found leaves just the extras.
        var extras = RainbowRun
            .Map.SceneObject.FindAllInChildren<ObjectTarget>()
            .Except(RainbowRun.Map.objectTargets)
            .ToList();
        Assert.Equal(RaibowMapController.MoreBoxCount, extras.Count);
        var old = RainbowRun.Map;
        GameController.Instance.LoadLevel(GameType.PrismPal);
        run.Until(() => old.IsDestroyed && RaibowMapController.Instance.Exists(), 5f);
        // Back in the pool means switched off but not destroyed. An extra still hanging under the
        // old map would have been destroyed along with it.
        Assert.All(extras, extra => Assert.False(extra.IsDestroyed || extra.SceneObject.IsActive));
    }

    // Let go of at the root of the game, it outlived its map and lay in reach on the next one.
    [Fact]
    public void An_item_that_a_dying_bot_lets_go_of_stays_on_its_map_and_goes_with_it()
    {
        using var run = new RainbowRun();
        run.Play(1f);
        var (bot, item) = (RainbowRun.Map.bots[0], RainbowRun.Map.objectTargets[0]);
        // Calls the trigger handler directly instead of walking the bot to the item, so the
        // pick-up depends on neither path nor timing.
        bot.ActionControl.OnTriggerEnter(item.collider);
        Assert.True(bot.ActionControl.HasBox);

        bot.GetDamageable().TakeDamage();
        run.Play(0.1f);
        Assert.True(item.IsFree);
        Assert.Same(RainbowRun.Map.SceneObject.Scene, item.SceneObject.Scene);

        var old = RainbowRun.Map;
        GameController.Instance.LoadLevel(GameType.PrismPal);
        run.Until(() => old.IsDestroyed && RaibowMapController.Instance.Exists(), 5f);
        Assert.True(item.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_home_in_the_middle_of_a_delivery_leaves_nothing_on_the_players_head(bool fromPause)
    {
        using var run = new RainbowRun();
        run.Play(1f);
        var player = RainbowRun.Player;
        var items = RainbowRun.Map.objectTargets;
        foreach (var item in items)
            player.OnTriggerEnter(item.collider);
        Assert.Equal(items.Count, player.pickPosition.Children.Count);

        // Long enough a stack that the pause card is up before the last item has left.
        Assert.True(items.Count >= 8, $"{items.Count} items");
        player.OnTriggerEnter(RainbowRun.Map.targetZone.Get<Collider>());
        // At 60 frames a second this is about three frames: enough for the first item to leave the
        // head, too short for the second. Going home therefore falls in the middle of the
        // delivery.
        run.Play(0.05f);
        Assert.Equal(items.Count - 1, player.pickPosition.Children.Count);
        if (fromPause)
        {
            RainbowRun.Ui.pausePanel.SetInfo();
            // Home is pressed only when the time scale has reached 0, so whatever runs on scaled
            // time is standing still at that moment.
            run.Until(() => Time.Scale == 0f, 2f);
            RainbowRun.Ui.pausePanel.OnHome();
        }
        else
        {
            GameController.Instance.OnHome();
        }
        run.Until(() => !GameController.Instance.IsChangingMap, 5f);
        run.Play(0.5f);

        // The children of pickPosition and the player's own list both record what he carries, so
        // both have to be empty.
        Assert.Empty(player.pickPosition.Children);
        Assert.Empty(player.objectTargets);
    }

    [Fact]
    public void Bot_deliveries_stack_by_the_items_height_before_the_player_has_delivered()
    {
        using var run = new RainbowRun();
        var mode = RainbowRun.Mode;
        var grid = RainbowRun.Map.gridController;
        var first = mode.NextDropPosition();
        // Marks one item for each slot as delivered, which fills the first layer without the
        // player having brought anything. The next drop is then over the first slot again, one
        // item higher.
        for (var i = 0; i < grid.maps.Count; i++)
            RainbowRun.Map.objectTargets[i].SetDelivered();
        var layered = mode.NextDropPosition();
        Assert.Equal(first.Y + RainbowRun.Map.TargetHeight, layered.Y, 3);
        // With a height of 0 the check before this one would hold even if nothing were stacked.
        Assert.True(RainbowRun.Map.TargetHeight > 0f);
    }

    [Fact]
    public void Deliveries_fill_the_zone_slot_by_slot_and_then_stack_in_layers()
    {
        using var run = new RainbowRun();
        var grid = RainbowRun.Map.gridController;
        var slots = grid.maps.Count;
        const float height = 1.2f;
        for (var i = 0; i < slots; i++)
        {
            var marker = grid.maps[i];
            // A drop takes the marker's place less its local height: a marker 0.5 above the zone
            // gives a drop 0.5 below the marker.
            AssertNear(marker.Position - Vector3.UnitY * marker.LocalPosition.Y, grid.GetPositonInZone(i, height));
        }
        AssertNear(grid.GetPositonInZone(0, height) + Vector3.UnitY * height, grid.GetPositonInZone(slots, height));
        // The layer is the index divided by the slot count, and the slot is the remainder. With 9
        // slots, index 20 is slot 2 of the third layer, two heights or 2.4 above index 2.
        AssertNear(
            grid.GetPositonInZone(2, height) + Vector3.UnitY * 2f * height,
            grid.GetPositonInZone(2 * slots + 2, height)
        );
        // With no height the layers fall together, so the first index of the second layer gives
        // the very place of index 0.
        AssertNear(grid.GetPositonInZone(0, 0f), grid.GetPositonInZone(slots, 0f));
    }

    [Fact]
    public void Only_a_monster_that_is_out_and_alive_is_set_on_a_bot()
    {
        using var run = new RainbowRun(level: 4);
        run.Play(8f);
        var map = RainbowRun.Map;
        var (dead, hunter) = (map.soliders[0], map.soliders[1]);
        dead.SetObjectActive(false);
        // Repeating the choice gives a wrong pick of the switched-off monster a chance to show.
        // The target is cleared first in each round, so that one left from the round before cannot
        // pass for a new one.
        for (var i = 0; i < 20; i++)
        {
            hunter.TargetEnemy = null;
            map.SetMosterKillBot();
            Assert.NotNull(hunter.TargetEnemy);
        }
    }

    [Fact]
    public void Every_map_builds_with_its_actors_markers_and_items_in_reach()
    {
        // The second number is how many levels of the table are tried, counted from 0: 0 to 8 for
        // the first and 0 to 11 for the fourth. A row added to a table is covered only once its
        // number here is raised.
        foreach (var (table, rows) in new[] { (PrismPalEntry.FirstTable, 9), (PrismPalEntry.FourthTable, 12) })
        {
            for (var level = 0; level < rows; level++)
            {
                using var run = new RainbowRun(level, table);
                run.Play(0.5f);
                var map = RainbowRun.Map;
                // Read again for each level, after the run has loaded its map, because the grid
                // has to belong to the map under test.
                var grid = Tarnwick.Engine.Navigation.NavWorld.Current.Grid!;
                var spawn = map.posSpawnPlayer.Position;
                // More items than the row asks for are fine; only too few are an error.
                Assert.True(map.objectTargets.Count >= map.levelData.TotalTargetObject, $"{table}/{level}");
                Assert.True(grid.CanReach(spawn, map.gridController.Transform.Position), $"zone {table}/{level}");
                foreach (var item in map.objectTargets)
                    Assert.True(
                        grid.CanReach(spawn, item.Transform.Position),
                        $"item {item.Transform.Position} {table}/{level}"
                    );
                Assert.Equal(0, run.Simulation.Faults.Count);
            }
        }
    }

    /// <summary>
    /// Allows a distance of 0.0001, since the positions are sums of floats and need not be equal to
    /// the last bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}.");
}
