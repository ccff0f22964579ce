using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Tests.Frontend;

public sealed class DebugToolsTests : IDisposable
{
    private const float Frame = 1f / 50f;

    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void The_markers_take_their_objects_away_the_readout_after_showing_its_first_frame()
    {
        var marker = new SceneObject("Marker");
        marker.Add<SelfDestroyMarker>();
        var readout = new SceneObject("Readout");
        var text = readout.Add(new Text());
        readout.Add(new ShowFPS { fpsText = text });

        simulation.Step(Frame);
        simulation.Step(Frame);

        Assert.True(marker.IsDestroyed);
        Assert.True(readout.IsDestroyed);
        // One frame into a smoothing that starts from nothing: a tenth of the frame time.
        Assert.Equal("500 fps", text.Value);
    }

    [Fact]
    public void The_dice_check_always_draws_five_different_numbers_below_ten()
    {
        var check = new SceneObject("Dice").Add(new TestRandom { listRandom = [42] });
        for (var run = 0; run < 200; run++)
        {
            check.Test();
            Assert.Equal(5, check.listRandom.Distinct().Count());
            Assert.All(check.listRandom, draw => Assert.InRange(draw, 0, 9));
        }
    }
}
