/*
 * Each test builds its own PlayerFloor first, since the GameController and Camera singletons read
 * afterwards belong to that launch. A test then holds keys on the floor's Input, steps the
 * simulation and reads the live camera transform, so the same variable gives a new position after
 * each Play. Holding Down raises the orbit and holding Up lowers it, which several tests use to
 * set the sight line before they place a wall. Walls are added while the game runs, followed by
 * 0.2 seconds for the camera to react.
 */
namespace Tenfold.Tests.Actors;

public sealed class CameraTests
{
    [Fact]
    public void The_upper_pitch_limit_stays_put_however_many_levels_are_set_up()
    {
        using var floor = new PlayerFloor();
        var movement = GameController.Instance._camController.cameraMovement;
        var up = floor.Mode.cameraPoint!.up.Position;
        // Measured before the extra SetInfo calls, so it is the baseline for a single set-up. The
        // helper lowers the view again at its end, which lets the later measurement climb from a
        // low start too.
        var once = HighestAfterTilting(floor);

        for (var level = 0; level < 6; level++)
            movement.SetInfo();
        var often = HighestAfterTilting(floor);

        Assert.Equal(up, floor.Mode.cameraPoint!.up.Position);
        // The peak may pass the marker by at most 4.5: a marker at height 6 allows 6 to 10.5. The
        // two peaks are then compared to one decimal place.
        Assert.InRange(once, up.Y, up.Y + 4.5f);
        Assert.Equal(once, often, 1);
    }

    [Fact]
    public void Overlapping_shakes_end_where_the_first_began()
    {
        using var floor = new PlayerFloor();
        var rig = GameController.Instance._camController;
        var rest = rig.Transform.Position;

        rig.Begin();
        floor.Play(0.05f);
        // The second shake begins 0.05 seconds after the first. Were the displaced position taken
        // as the new rest, the rig would settle away from where it started.
        rig.Begin();
        floor.Play(0.5f);

        Assert.Equal(rest, rig.Transform.Position);
        Assert.Equal(Vector3.Zero, rig.ShakeOffset);
    }

    [Fact]
    public void The_camera_follows_the_player_and_keeps_it_in_view()
    {
        using var floor = new PlayerFloor();
        floor.Input.Set(Key.D, true);
        floor.Play(1f);
        var camera = Camera.Main!;

        // D is still held here, so the player is measured on the move, with any lag of the camera
        // included.
        var onScreen = camera.WorldToScreen(floor.Player.playerOutfit._centerTrans.Position);
        Assert.InRange(onScreen.X, 320f, 960f);
        Assert.InRange(onScreen.Y, 200f, 700f);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, floor.Player.Transform.Position), 17f, 21f);
    }

    [Theory]
    [InlineData(GameType.HideSneak, 1f, false)]
    [InlineData(GameType.HideSneak, 3f, true)]
    [InlineData(GameType.ToiletHideSeek, 3f, false)]
    public void Only_a_wall_that_hides_the_head_in_hide_and_sneak_pulls_the_camera_in(
        GameType mode,
        float wallHeight,
        bool pulled
    )
    {
        using var floor = new PlayerFloor(mode);
        // Lowering the view makes the sight line shallow, so a tall wall close to the player can
        // come between the camera and the head.
        floor.Input.Set(Key.Up, true);
        floor.Play(2f);
        floor.Input.Set(Key.Up, false);
        var camera = Camera.Main!.Transform;
        var player = floor.Player.Transform.Position;
        // Dropping the vertical part before normalizing keeps the wall's 0.6 offset fully
        // horizontal, whatever the camera's pitch.
        var towardCamera = Vector3.Normalize((camera.Position - player) with { Y = 0f });
        var wall = new SceneObject("Hedge") { Layer = BuildConstants.Layers.Default };
        // Half the height is added because the box is centred on its object: a wall of 3 is
        // centred at 1.5 above the player's position and reaches 3, while a wall of 1 reaches only
        // 1.
        wall.Transform.Position = player + towardCamera * 0.6f + Vector3.UnitY * (wallHeight / 2f);
        // Atan2 of X and Z gives the yaw that turns the wall's thin Z axis toward the camera, so
        // its broad side blocks the view. A direction of (0, 0, -1) gives half a turn.
        wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            MathF.Atan2(towardCamera.X, towardCamera.Z)
        );
        wall.Add(new BoxCollider { Size = new Vector3(6f, wallHeight, 0.4f) });

        floor.Play(0.2f);

        var distance = Vector3.Distance(camera.Position, floor.Player.Transform.Position);
        // The wall is 0.6 away, so a camera pulled in by it ends well under 4 units from the
        // player, while one left alone stays beyond that.
        Assert.Equal(pulled, distance < 4f);
    }

    [Fact]
    public void A_wall_behind_the_player_holds_the_camera_a_unit_above_where_the_view_meets_it()
    {
        using var floor = new PlayerFloor(GameType.HideSneak);
        floor.Input.Set(Key.Up, true);
        floor.Play(2f);
        floor.Input.Set(Key.Up, false);
        floor.Play(0.1f);
        var camera = Camera.Main!.Transform;
        var eye = floor.Player.Transform.Position + Vector3.UnitY * 1.5f;
        // Kept as a value from before the wall exists, because the camera transform read later
        // will have moved.
        var sight = Vector3.Normalize(camera.Position - eye);
        var towardCamera = Vector3.Normalize(sight with { Y = 0f });
        var wall = new SceneObject("Wall") { Layer = BuildConstants.Layers.Default };
        wall.Transform.Position = floor.Player.Transform.Position + towardCamera * 3f + Vector3.UnitY * 4f;
        wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            MathF.Atan2(towardCamera.X, towardCamera.Z)
        );
        wall.Add(new BoxCollider { Size = new Vector3(8f, 8f, 0.4f) });

        floor.Play(0.2f);

        // Taking off the expected unit of height should leave a point on the old sight line. The
        // cross product with the unit vector sight has the length of that point's distance from
        // the line, so zero means exactly on it.
        var below = camera.Position - Vector3.UnitY - eye;
        var offSight = Vector3.Cross(below, sight).Length();
        Assert.InRange(Vector3.Distance(camera.Position, eye), 1.5f, 4f);
        Assert.InRange(offSight, 0f, 0.1f);
    }

    /// <summary>A camera pulled in close keeps the whole player on screen, the disguise at his feet included.</summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(5f)]
    public void A_camera_pulled_in_by_a_wall_keeps_the_player_from_head_to_feet_on_screen(float wallBehind)
    {
        using var floor = new PlayerFloor(GameType.HideSneak);
        floor.Play(0.5f);
        var camera = Camera.Main!;
        var player = floor.Player.Transform.Position;
        var towardCamera = Vector3.Normalize((camera.Transform.Position - player) with { Y = 0f });
        var wall = new SceneObject("Wall") { Layer = BuildConstants.Layers.Default };
        wall.Transform.Position = player + towardCamera * wallBehind + Vector3.UnitY * 4f;
        wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            MathF.Atan2(towardCamera.X, towardCamera.Z)
        );
        wall.Add(new BoxCollider { Size = new Vector3(8f, 8f, 0.4f) });

        floor.Play(0.2f);

        var height = floor.Input.ScreenSize.Y;
        var feet = camera.WorldToScreen(floor.Player.Transform.Position);
        var head = camera.WorldToScreen(floor.Player.Transform.Position + Vector3.UnitY * 1.8f);
        // Guards the two checks below, which a camera left at its usual distance could pass
        // without the wall having had any effect.
        Assert.True(Vector3.Distance(camera.Transform.Position, player) < 10f, "not pulled in");
        Assert.InRange(feet.Y, 0f, height);
        Assert.InRange(head.Y, 0f, height);
    }

    /// <summary>
    /// Holds Down for 240 frames, 4 seconds at 60 a second, and keeps the greatest camera height
    /// seen on any frame, so an overshoot that later settles still counts. The 2 seconds of Up
    /// afterwards bring the view down for the next call.
    /// </summary>
    private static float HighestAfterTilting(PlayerFloor floor)
    {
        var camera = Camera.Main!.Transform;
        var highest = float.MinValue;
        floor.Input.Set(Key.Down, true);
        for (var frame = 0; frame < 240; frame++)
        {
            floor.Step();
            highest = MathF.Max(highest, camera.Position.Y);
        }
        floor.Input.Set(Key.Down, false);
        floor.Input.Set(Key.Up, true);
        floor.Play(2f);
        floor.Input.Set(Key.Up, false);
        return highest;
    }
}
