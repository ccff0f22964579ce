/*
 * Steps a RotateCircle through four swings of one second each, checking the angle at the ends and
 * that the last two swings allocate nothing.
 */
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Tests.MiniGames.PrismPal;

public sealed class RideSwingTests
{
    private const float FrameSeconds = 1f / 60f;
    private const float SwingSeconds = 1f;

    // A swing that made a new tween at each end allocated every frame on a map full of rides.
    [Fact]
    public void A_swinging_part_goes_out_to_one_side_then_from_side_to_side_without_making_anything_new()
    {
        using var simulation = new Simulation();
        var part = new SceneObject("Part").Add(
            new RotateCircle { euler = new Vector3(0f, 30f, 0f), time = SwingSeconds }
        );
        float DegreesFrom(float yaw) => Rotations.Angle(part.Transform.LocalRotation, Rotations.FromYaw(yaw));
        void Swing()
        {
            for (var frame = 0; frame < SwingSeconds / FrameSeconds; frame++)
                simulation.Step(FrameSeconds);
        }

        Swing();
        Assert.Equal(0f, DegreesFrom(30f), 1f);
        Swing();
        Assert.Equal(0f, DegreesFrom(-30f), 1f);

        // The first two swings are the warm-up, so what is set up once or compiled on first use is
        // not counted. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Swing();
        Swing();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Two swings, over to 30 degrees and back, must end where the measurement began.
        Assert.Equal(0f, DegreesFrom(-30f), 1f);
        Assert.Equal(0, allocated);
    }
}
