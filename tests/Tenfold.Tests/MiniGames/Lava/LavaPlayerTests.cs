/*
 * Tests the lava player's climbing, flying and reset on retry, and the goal arrow's bobbing, in
 * levels opened through LavaGame. Each test puts the player or an object into a known state, works
 * it with keys or the stick, and compares positions before and after a stretch of simulated time.
 * Heights are compared with a small tolerance wherever physics or frame steps can shift them a
 * little.
 */
using Tenfold.Game.MiniGames.Survival.TheLava;

namespace Tenfold.Tests.MiniGames.Lava;

/// <summary>The lava player's ladders, wing and spawn, and the goal's arrow, in real levels.</summary>
public sealed class LavaPlayerTests : IDisposable
{
    /// <summary>
    /// Height of a ladder from foot to top; its transform lies midway, so the foot is 2.25 below
    /// it.
    /// </summary>
    private const float LadderRise = 4.5f;

    private readonly LavaGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ladder_holds_the_player_climbs_at_its_speed_and_throws_it_onto_the_top()
    {
        game.Open(GameType.TheLava);
        var ladder = game
            .Simulation.Scenes.FindAll<Collider>()
            .Find(c => c.SceneObject.Layer == BuildConstants.Layers.Ladder)!;
        var forward = ladder.Transform.Forward;
        var foot = ladder.Transform.Position - Vector3.UnitY * (LadderRise / 2f);
        var player = LavaGame.Player;
        // Half a unit back from the foot, then turned the ladder's way, so the player stands
        // facing the rungs.
        game.Place(foot - forward * 0.5f);
        player.Transform.Rotation = ladder.Transform.Rotation;
        game.Play(0.5f);

        Assert.True(player.isClimbing);
        var hanging = player.Transform.Position.Y;
        game.Play(0.5f);
        // With no stick input the player has to hang where it is and not slide down.
        Assert.Equal(hanging, player.Transform.Position.Y, 0.05f);

        // Pushing towards the ladder is what climbs it.
        game.Steer(forward);
        game.Play(0.3f);
        var speed = LavaGame.Player.rigidbody.Velocity.Y;
        Assert.Equal(GameManager.Instance.gameConfig.moveSpeed / 1.5f, speed, 0.2f);

        // Waits for the throw to begin before waiting for it to end; the second wait alone could
        // be met while the player is still on the ladder.
        game.Until(() => !player.isClimbing && player.IsJump, 3f);
        game.Until(() => !player.IsJump, 3f);
        game.Steer(Vector3.Zero);
        Assert.Equal(foot.Y + LadderRise, player.Transform.Position.Y, 0.3f);
    }

    /// <summary>A winged player's up and down buttons, held down by their keys.</summary>
    [Fact]
    public void Flight_moves_only_a_living_player_in_play()
    {
        game.Open(GameType.TheLava2, level: 1);
        var player = LavaGame.Player;
        game.Press(Key.Digit1);
        Assert.True(player.isWing);
        Assert.False(player.rigidbody.UseGravity);

        var start = player.Transform.Position.Y;
        Hold(Key.Digit3, 0.5f);
        // Flight rises at 4.5 units a second, so half a second gives 2.25; the tolerance takes in
        // the extra frame that Hold plays.
        Assert.Equal(start + 4.5f * 0.5f, player.Transform.Position.Y, 0.15f);

        // Out of play the up key must do nothing, though the player is alive and still winged.
        LavaGame.Hub.SetGameState(GameState.PreGame);
        var height = player.Transform.Position.Y;
        Hold(Key.Digit3, 0.5f);
        Assert.Equal(height, player.Transform.Position.Y, 0.01f);

        // Play is resumed first, so that death alone can be what stops the flight.
        LavaGame.Hub.SetGameState(GameState.InGame);
        player.SetDie();
        Hold(Key.Digit3, 0.5f);
        Hold(Key.Digit4, 0.5f);
        Assert.Equal(height, player.Transform.Position.Y, 0.01f);
    }

    /// <summary>
    /// The up key held from before the wing arrives, as while a video plays for it, takes hold once its button shows;
    /// else the player, sure it is flying, waits on the floor for the lava.
    /// </summary>
    [Fact]
    public void The_up_key_held_before_the_wing_arrives_flies_once_its_button_shows()
    {
        game.Open(GameType.TheLava2, level: 1);
        var player = LavaGame.Player;
        var start = player.Transform.Position.Y;
        game.Input.Set(Key.Digit3, true);
        game.Play(0.5f);
        // Without the wing the held key must not lift the player.
        Assert.Equal(start, player.Transform.Position.Y, 0.01f);

        game.Press(Key.Digit1);
        game.Play(0.5f);
        // Half a second of flight would give about 2.25, so asking for more than 1 leaves time for
        // the wing and its button to arrive.
        Assert.True(player.Transform.Position.Y > start + 1f);

        game.Input.Set(Key.Digit3, false);
        game.Play(0.1f);
        var height = player.Transform.Position.Y;
        game.Play(0.5f);
        Assert.Equal(height, player.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_retry_after_flying_or_climbing_starts_on_foot_with_gravity()
    {
        game.Open(GameType.TheLava);
        var player = LavaGame.Player;
        // The wing comes by its key, while the climbing fields are set by hand, so that the retry
        // finds all of them still in use.
        game.Press(Key.Digit1);
        (player.isClimbing, player.isClimbingHold, player.ladderPointEnd) = (true, true, Vector3.UnitY);
        Assert.False(player.rigidbody.UseGravity);

        game.Until(() => LavaGame.Ui.losePanel.IsVisible(), 60f);
        game.Press(Key.Enter);
        game.Until(() => LavaGame.Hub.GetGameState == GameState.InGame && !LavaGame.Hub.IsChangingMap, 10f);

        // The player object outlives the retry, so whatever the last attempt left in its fields
        // has to be put back, as the checks below ask.
        Assert.Same(player, LavaGame.Player);
        Assert.True(player.rigidbody.UseGravity);
        Assert.False(player.isWing || player.isClimbing || player.isClimbingHold || player.wing.IsActiveInHierarchy);
        Assert.Equal(Vector3.Zero, player.ladderPointEnd);
        Assert.True(LavaGame.Ui.inGameLavaPanel.jumpBtn.IsActiveInHierarchy);
    }

    [Fact]
    public void The_goal_arrow_stops_bobbing_when_switched_off_and_starts_again_from_rest()
    {
        game.Open(GameType.TheLava);
        var sign = game.Simulation.Scenes.FindAll<DestinationNava>()[0];
        var arrow = sign.arrow;
        var rest = sign.Transform.Position.Y;
        var before = arrow.Position.Y;
        game.Play(0.4f);
        Assert.True(MathF.Abs(arrow.Position.Y - before) > 0.3f);

        sign.SceneObject.SetActive(false);
        // Read right after switching off and compared exactly, since an arrow that is off may not
        // move at all.
        var stopped = arrow.Position.Y;
        game.Play(1f);
        Assert.Equal(stopped, arrow.Position.Y);

        sign.SceneObject.SetActive(true);
        // No time is played after switching on, so the arrow must be back at its resting height at
        // once and not where it stopped.
        Assert.Equal(rest, arrow.Position.Y, 0.01f);
    }

    /// <summary>
    /// Holds a key for the given time and then plays one more frame with it released, so that the
    /// release is seen before the caller reads a position.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        game.Input.Set(key, true);
        game.Play(seconds);
        game.Input.Set(key, false);
        game.Play(1f / 60f);
    }
}
