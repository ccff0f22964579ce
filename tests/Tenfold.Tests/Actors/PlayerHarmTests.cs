/*
 * Checks how a player is hurt, killed, revived, healed and knocked down, and how the player's own
 * blow hurts a monster. Each test builds its own PlayerFloor for one game mode and acts on its
 * player through direct calls or through events raised on EventManager. Where an effect takes
 * time, floor.Play runs the simulation before the state is read. The mode matters, since hit
 * points and blow strength are not the same in each.
 */
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Tests.Actors;

public sealed class PlayerHarmTests
{
    [Fact]
    public void A_life_ends_once_however_often_death_comes_and_a_revive_starts_the_next()
    {
        using var floor = new PlayerFloor(GameType.ToiletHideSeek2);
        var player = floor.Player;
        var deaths = 0;
        EventManager.Instance.AddListener<PlayerDieEvent>(_ => deaths++);

        // Three harmful calls follow each other with no time played between them, and together
        // they may raise PlayerDieEvent just once.
        player.damageablePlayer.TakeDamage();
        player.SetDie();
        player.damageablePlayer.TakeDamage(3f, null, false);
        Assert.Equal(1, deaths);
        Assert.True(player.IsDie());
        Assert.False(player.CanMove());

        EventManager.Instance.Raise(new ReviveToiletSeek2Event());
        Assert.Equal((PlayerBehaviourType.Live, 10), (player.LifeState, player.Hp));
        // The revive gave back 10 hit points, so a hit of 10 takes exactly what is left. The count
        // reaching 2 shows that the revive also lets a death be reported again.
        player.damageablePlayer.TakeDamage(10f, null, false);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void Hits_take_hit_points_but_not_through_a_shield_and_more_than_is_left_kills_even_then()
    {
        using var floor = new PlayerFloor(GameType.ToiletHideSeek2);
        var player = floor.Player;

        player.damageablePlayer.TakeDamage(3f, null, false);
        Assert.Equal(7, player.Hp);
        // The fill is 0.86 times the share of hit points left: 7 of 10 gives 0.86 * 0.7 = 0.602.
        Assert.Equal(0.86f * 0.7f, player.healthBar!.FillSize.X, 3);

        player.IsShield = true;
        // A hit equal to the 7 points left is still stopped by the shield; it takes a hit above
        // that, like the 1000 below, to kill through it.
        player.damageablePlayer.TakeDamage(7f, null, false);
        Assert.Equal(7, player.Hp);
        player.damageablePlayer.TakeDamage(1000f, null, false);
        Assert.Equal(PlayerBehaviourType.Die, player.LifeState);
    }

    [Fact]
    public void The_rainbow_revive_keeps_monsters_off_for_three_seconds_then_restores_the_table()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        player.SetDie();

        EventManager.Instance.Raise(new ReviveRaibowEvent());
        Assert.True(player.CheckRevive());
        // Just past the three seconds of protection, so both the end of CheckRevive and the hit
        // points from the first table row can be read.
        floor.Play(3.1f);

        Assert.False(player.CheckRevive());
        Assert.Equal(GameManager.Instance.rawPlayerData.rawPlayers[0].Hp, player.Hp);
    }

    [Fact]
    public void An_ad_break_that_ends_over_a_dead_player_leaves_him_lying()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        player.SetDie();
        floor.Play(0.5f);

        // The player has already lain dead for half a second. Reading the state a second after
        // this call also catches a late switch back to a living animation.
        player.SetAdBreak();
        floor.Play(1f);

        Assert.Equal("Die", player.anim.StateName);
    }

    [Fact]
    public void Healing_fills_a_giant_to_its_own_most_and_never_lowers_hit_points()
    {
        using var floor = new PlayerFloor(GameType.ToiletHideSeek2);
        var player = floor.Player;
        EventManager.Instance.Raise(new RewardGiantEvent());
        // The hit leaves the giant below its most, so SetFullHp has something to fill, and must
        // fill to 15 and not to the usual 10.
        player.damageablePlayer.TakeDamage(2f, null, false);

        player.SetFullHp();
        Assert.Equal(15, player.Hp);

        // Spawning again ends the giant's higher limit: healing from 4 now stops at 10.
        player.SetInfo(PlayerFloor.Spawn);
        player.Hp = 4;
        player.SetFullHp();
        Assert.Equal(10, player.Hp);
    }

    [Fact]
    public void A_knock_down_pushes_along_the_ground_and_gets_up_protected()
    {
        using var floor = new PlayerFloor(GameType.TheAvalanche);
        var player = floor.Player;
        var start = player.Transform.Position;

        // The source is one unit behind on X and three above, so the push must go towards +X and
        // ignore the height. The second call comes from the other side while the player is already
        // down and must not turn him back.
        player.ActiveRagdoll(start - Vector3.UnitX + Vector3.UnitY * 3f);
        player.ActiveRagdoll(start + Vector3.UnitX);
        Assert.True(player.IsFall);
        floor.Play(0.5f);
        Assert.Equal(BuildConstants.Layers.AllyFall, player.SceneObject.Layer);
        Assert.True(player.Transform.Position.X > start.X + 0.3f);
        Assert.InRange(player.Transform.Position.Y, PlayerFloor.FloorTop - 0.01f, start.Y + 0.01f);

        // At 2.7 seconds in all he is up again; the layer is checked later, at 5.2 seconds,
        // because protection outlasts the fall.
        floor.Play(2.2f);
        Assert.False(player.IsFall);
        floor.Play(2.5f);
        Assert.Equal(BuildConstants.Layers.Ally, player.SceneObject.Layer);
    }

    [Theory]
    [InlineData(GameType.ToiletHideSeek2)]
    [InlineData(GameType.ToiletHideSeek)]
    public void The_players_blow_hurts_what_its_probe_finds_by_one_in_the_brawl_and_by_the_table_elsewhere(
        GameType mode
    )
    {
        using var floor = new PlayerFloor(mode);
        var monster = SoldierTemplates
            .Of(MonsterType.NormalToilet)
            .Instantiate(new Vector3(0f, 0f, 1.2f), Quaternion.Identity)
            .Get<Soldier>();
        monster.SetInfo(new SoldierUnitData { hp = 20f }, TeamType.Enemy);
        floor.Play(0.1f);

        floor.Player.playerAnimation.TakeDamageAttack();

        // In the brawl the blow is a flat 1, so 20 hit points become 19; in the other mode the
        // first table row decides.
        var blow = mode == GameType.ToiletHideSeek2 ? 1f : GameManager.Instance.rawPlayerData.rawPlayers[0].Damage;
        Assert.Equal(20f - blow, monster.Info!.hp);
    }
}
