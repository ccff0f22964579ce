/*
 * Runs a real hide-and-sneak round with the player hiding and one seeker bot left active, and
 * checks what that seeker can do to him. Each test starts with OpenAgainstOneSeeker, which fills
 * the seeker field that the test then places, steers or arms by hand. The simulation is stepped
 * only where the bot must react by itself; the swing test calls the trigger handler directly.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Tests.MiniGames.HideSneak;

/// <summary>The hiding player against one seeker bot: its own zone keeps it safe, and a swing hurts once.</summary>
public sealed class SafeZoneTests : IDisposable
{
    private readonly SneakRound run = new();
    private Bot seeker = null!;

    public void Dispose() => run.Dispose();

    private void OpenAgainstOneSeeker()
    {
        run.Open(CharacterType.hiders);
        // The hunt's clock is set far beyond any wait in these tests, so that it can't end the
        // round under them.
        SneakRound.Round.timePhase1 = 999f;
        run.Until(() => SneakRound.Round.gameType == RoundState.phase1, 15f);
        seeker = SneakRound.Round.listSeekers.Find(each => each.Find<Bot>() is not null)!.Get<Bot>();
        foreach (var each in SneakRound.Round.listSeekers)
            each.SetActive(each == seeker.SceneObject);
    }

    [Fact]
    public void A_seeker_that_chased_the_player_into_his_zone_lets_him_be()
    {
        OpenAgainstOneSeeker();
        var player = SneakRound.Player;
        var zone = SneakRound.Map.SceneObject.FindAllInChildren<Zone>().Find(each => each.safeZone == SafeZone.safe1)!;
        // Only X and Z come from the zone. Its trigger's centre lies above the floor, so the
        // player keeps his own height.
        player.Transform.Position = zone.Transform.Position.WithY(player.Transform.Position.Y);
        run.Play(0.3f);
        Assert.True(player.characterZone!.isSafezone, "Walking into his own zone should mark the player safe.");

        // Puts the seeker in the middle of a chase, two units away and already attacking, so the
        // zone has to call off a running attack rather than prevent one.
        seeker.Transform.Position = player.Transform.Position + Vector3.UnitX * 2f;
        (seeker.targetAttack, seeker.characterState) = (player.Transform, CharacterState.attack);
        run.Play(3f);

        Assert.Equal(100, player.playerHealth!.currentHealth);
        Assert.NotSame(player.Transform, seeker.targetAttack);
    }

    [Fact]
    public void A_seeker_goes_after_a_hider_anywhere_within_its_range_and_shows_it_then()
    {
        OpenAgainstOneSeeker();
        var player = SneakRound.Player;
        // With the other hiders gone from the list, only the player is left as a target.
        SneakRound.Round.listHiders.RemoveAll(each => each != player.SceneObject);
        var from = player.Transform.Position;
        var spot = SneakRound.Map.map.posMove.Find(point => Vector3.Distance(point.Position, from) is > 8f and < 14f)!;
        seeker.navAgent.Warp(spot.Position);
        // The point looked at is the player's position mirrored through the spot: with him at X 0
        // and the spot at X 10 it is X 20. The bot so starts with its back to him.
        seeker.Transform.LookAt(2f * spot.Position - from.WithY(spot.Position.Y));
        seeker.characterState = CharacterState.move;
        Assert.False(seeker.alertMark!.IsActive);

        run.Play(0.3f);

        Assert.Equal((CharacterState.attack, player.Transform), (seeker.characterState, seeker.targetAttack));
        Assert.True(seeker.alertMark.IsActive, "A chase that begins out of sight must still be shown.");
        Assert.Null(seeker.SceneObject.FindInChildren<Tenfold.Game.Actors.SightCone>());
    }

    [Fact]
    public void One_swing_hurts_once_however_often_it_touches_and_the_next_swing_hurts_again()
    {
        OpenAgainstOneSeeker();
        var health = SneakRound.Player.playerHealth!;
        var prop = SneakRound.Player.playerMorph!.hideAndSneakList.Find(each => each.IsActive)!.Get<ItemMiniPlayer>();
        var weapon = seeker.stickWeaponBot;
        var blade = weapon.Get<BoxCollider>();

        prop.OnTriggerEnter(blade);
        Assert.Equal(100, health.currentHealth);

        // Arming opens one swing, in which two touches cost one hit. Disarming and arming again
        // opens the next, so the total loss is then twice the weapon's damage.
        weapon.SetArmed(true);
        prop.OnTriggerEnter(blade);
        prop.OnTriggerEnter(blade);
        Assert.Equal(100 - weapon.damage, health.currentHealth);

        weapon.SetArmed(false);
        weapon.SetArmed(true);
        prop.OnTriggerEnter(blade);
        Assert.Equal(100 - 2 * weapon.damage, health.currentHealth);
    }
}
