/*
 * Drives a player with held keys and direct jumps on a PlayerFloor, then compares position, speed
 * and flags with the floor's own constants. Keys stay down until they are set to false, so a test
 * that never releases one keeps the player running through its later steps.
 */
namespace Tenfold.Tests.Actors;

public sealed class PlayerMovementTests
{
    [Fact]
    public void The_stick_moves_the_player_in_the_same_frame_and_letting_go_stops_it()
    {
        using var floor = new PlayerFloor();
        var start = floor.Player.Transform.Position;

        floor.Input.Set(Key.D, true);
        floor.Step();
        Assert.True(floor.Player.isMove);
        Assert.True(floor.Player.rigidbody.Velocity.Flat().Length() > 1f);

        floor.Play(1f);
        floor.Input.Set(Key.D, false);
        // The player gets 0.3 seconds to come to rest. After that the position must stay exactly
        // equal for half a second, so even a slow slide fails.
        floor.Play(0.3f);
        var stopped = floor.Player.Transform.Position;
        floor.Play(0.5f);

        Assert.True(stopped.X - start.X > 3f, $"ran only to {stopped}");
        Assert.Equal(stopped, floor.Player.Transform.Position);
        Assert.False(floor.Player.isMove);
    }

    [Fact]
    public void A_jump_rises_falls_and_lands_where_its_shadow_lay_and_the_floor_holds()
    {
        using var floor = new PlayerFloor();
        var player = floor.Player;
        var shadow = player.SceneObject.Transform.FindDescendant("Shadow")!;
        floor.Input.Set(Key.W, true);
        floor.Play(0.3f);

        player.Jump();
        var (highest, frames) = (0f, 0);
        // The cap of 120 frames ends the loop if the player never lands, and the IsJump check
        // after it then fails. A normal jump takes 30 to 60 frames.
        while (player.IsJump && frames++ < 120)
        {
            floor.Step();
            highest = MathF.Max(highest, player.Transform.Position.Y);
            Assert.Equal(player.Transform.Position.X, shadow.Position.X, 2);
            Assert.Equal(player.Transform.Position.Z, shadow.Position.Z, 2);
            Assert.Equal(PlayerFloor.FloorTop, shadow.Position.Y, 1);
        }

        Assert.False(player.IsJump);
        Assert.InRange(highest, 1f, 2.5f);
        Assert.InRange(frames, 30, 60);
        floor.Play(3f);
        Assert.Equal(PlayerFloor.FloorTop, player.Transform.Position.Y, 1);

        player.Jump();
        Assert.True(player.IsJump);
    }

    [Fact]
    public void The_wall_probe_stops_the_run_short_of_a_wall()
    {
        using var floor = new PlayerFloor();
        floor.Input.Set(Key.W, true);
        floor.Play(4f);

        Assert.True(floor.Player.sensorWall.IsColliderWall);
        // Four seconds of running would pass the wall if nothing stopped it, and the range also
        // rejects a stop too far short.
        Assert.InRange(floor.Player.Transform.Position.Z, PlayerFloor.WallZ - 1.5f, PlayerFloor.WallZ - 0.3f);
    }

    [Fact]
    public void A_spawn_after_a_level_that_ended_mid_jump_starts_on_the_ground_and_can_jump()
    {
        using var floor = new PlayerFloor();
        var player = floor.Player;
        player.Jump();
        floor.Play(0.1f);

        // The spawn comes in mid-jump, so it has to clear both the jump flag and the vertical
        // speed; a flag left set would block the next jump.
        player.SetInfo(PlayerFloor.Spawn);

        Assert.False(player.IsJump);
        Assert.Equal(0f, player.ySpeed);
        player.Jump();
        Assert.True(player.IsJump);
    }
}
