using Playtest.Driving;

namespace Tenfold.Tests.Actors;

/// <summary>However long the look is held, the orbit keeps the view upright and within the mode's heights.</summary>
public sealed class CameraLimitTests : IDisposable
{
    private const float HoldSeconds = 6f;

    /// <summary>One step of the key's drag may carry the camera past a limit before the limit is seen.</summary>
    private const float StepRoom = 1.5f;

    /// <summary>A slow software renderer: each frame's drag is a long step.</summary>
    private const int SlowFrameRate = 8;

    /// <summary>The head may leave the screen by this share of its height while the body still shows.</summary>
    private const float HeadRoom = 0.25f;

    /// <summary>How far down a held look must be able to tilt, in degrees, to see the ground round the player.</summary>
    private const float LeastDownLook = 40f;

    private GameDriver driver = new GameDriver().Launch();

    public static TheoryData<GameType> EveryMode => [.. Enum.GetValues<GameType>()];

    public static TheoryData<GameType, int> Modes
    {
        get
        {
            var data = new TheoryData<GameType, int>();
            foreach (var mode in Enum.GetValues<GameType>())
            foreach (var rate in new[] { GameDriver.DefaultFrameRate, SlowFrameRate })
                data.Add(mode, rate);
            return data;
        }
    }

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Modes))]
    public void Holding_the_look_keeps_the_view_upright_and_within_the_heights(GameType mode, int frameRate)
    {
        driver.Dispose();
        driver = new GameDriver(frameRate: frameRate).Launch();
        // A mode with limits first, so that none of its markers can carry over.
        driver.OpenMode(GameType.HideSneak, level: 1);
        driver.GoHome();
        driver.OpenMode(mode, level: 1);
        if (mode == GameType.RainbowHunt)
            ChooseMonster();
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame && driver.Hub.Mode!.cameraPoint is not null);
        var limits = driver.Hub.Mode!.cameraPoint!;

        foreach (var key in new[] { Key.Down, Key.Up })
        {
            driver.Input.Set(key, true);
            for (var frame = 0; frame * driver.FrameSeconds < HoldSeconds; frame++)
            {
                driver.Step();
                var camera = Camera.Main!.Transform;
                Assert.True(camera.Up.Y > 0.1f, $"{mode}: upside down after {frame} frames of {key}");
                AssertPlayerInView(mode, key);
                Assert.InRange(
                    camera.Position.Y,
                    limits.down.Position.Y - StepRoom,
                    limits.up.Position.Y + 4f + StepRoom
                );
            }
            driver.Input.Set(key, false);
        }
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void Holding_the_look_down_tilts_the_view_well_over_the_field(GameType mode)
    {
        driver.OpenMode(mode, level: 1);
        if (mode == GameType.RainbowHunt)
            ChooseMonster();
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame && driver.Hub.Mode!.cameraPoint is not null);
        var camera = Camera.Main!.Transform;
        var steepest = 0f;

        driver.Input.Set(Key.Down, true);
        for (var frame = 0; frame * driver.FrameSeconds < HoldSeconds; frame++)
        {
            driver.Step();
            steepest = MathF.Max(steepest, MathF.Asin(-camera.Forward.Y) * Scalar.RadiansToDegrees);
        }
        driver.Input.Set(Key.Down, false);

        Assert.True(steepest >= LeastDownLook, $"{mode}: the view looks down at most {steepest} degrees");
    }

    [Fact]
    public void The_monsters_are_chosen_by_their_number_keys()
    {
        driver.OpenMode(GameType.RainbowHunt, level: 1);
        ChooseMonster();

        driver.WaitUntil(() => driver.Hub._playerController is not null);
        Assert.False(driver.Ui.selectMonsterPanel.IsVisible());
    }

    private static void AssertPlayerInView(GameType mode, Key key)
    {
        var camera = Camera.Main!;
        var player = camera.Focus;
        if (player is null)
            return;

        var seen = camera.WorldToScreen(player.Position + Vector3.UnitY);
        Assert.True(seen.Z > 0f, $"{mode}: the player is behind the camera while {key} is held");
        var height = camera.SceneObject.Simulation.Input.ScreenSize.Y;
        var room = height * HeadRoom;
        Assert.True(
            seen.Y >= -room && seen.Y <= height + room,
            $"{mode}: the player's head is off the screen at {seen.Y} while {key} is held"
        );
    }

    private void ChooseMonster()
    {
        // The loading screen lifts after the panel is up.
        driver.WaitUntil(() => driver.Buttons.Exists(target => target.Name == "Choose"));
        driver.Press(Key.Digit1);
    }
}
