/*
 * Tests the small debugging aids on a bare Simulation stepped by hand, without launching the game.
 * Objects are built in code, stepped a known number of frames and then inspected, and for lines
 * the draw list is read back as pixel boxes. Frame counts matter here, because a marker, a readout
 * and a drawn line each last only a frame or so.
 */
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Tests.Frontend;

public sealed class DebugToolsTests : IDisposable
{
    /// <summary>
    /// This is 0.02 seconds. The readout's first smoothing step takes a tenth of it, 0.002, and 1 /
    /// 0.002 gives the expected 500 fps.
    /// </summary>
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

    /// <summary>
    /// Y grows downwards, so going from (0, 0) to (0, 10) is +90. A line pointing straight left
    /// gives 180 rather than -180, and two equal points give 0 instead of an undefined angle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, 90f)]
    [InlineData(0f, 10f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    [InlineData(10f, 0f, 0f, 0f, 180f)]
    [InlineData(5f, 5f, 5f, 5f, 0f)]
    public void A_line_turns_down_the_screen_as_positive_and_up_it_as_negative(
        float ax,
        float ay,
        float bx,
        float by,
        float degrees
    ) => Assert.Equal(degrees, Drawing.Angle(new(ax, ay), new(bx, by)), 3);

    [Fact]
    public void Lines_asked_for_in_a_frame_cover_their_pixels_and_are_gone_the_frame_after_none()
    {
        var screen = new SceneObject("Screen");
        screen.Add(new CanvasLayer());
        UiRect.Of(screen);
        screen.AddChild("Lines").Add<LineLayer>();
        var drawer = screen.Add(new LineDrawer());
        // The layer's own place is known from its first layout on.
        simulation.Step(Frame);
        // The lines are requested again in this second frame, now that the layer has been laid
        // out, and these are the ones read from the draw list.
        simulation.Step(Frame);

        var list = new DrawList();
        simulation.Draw(list);
        var vertical = ScreenAreaOf(list, LineDrawer.Vertical);
        var slanted = ScreenAreaOf(list, LineDrawer.Slanted);
        // A width of 10 spreads evenly around x = 100, from 95 to 105. The slanted line is so thin
        // that its box is simply that of its end points.
        Assert.Equal(new Vector2(95f, 0f), vertical.Min, Tolerance);
        Assert.Equal(new Vector2(105f, 720f), vertical.Max, Tolerance);
        Assert.Equal(new Vector2(200f, 100f), slanted.Min, Tolerance);
        Assert.Equal(new Vector2(300f, 200f), slanted.Max, Tolerance);

        // Lines last one frame and must be asked for again. Once the drawer is disabled, a single
        // step is enough for them to disappear.
        drawer.Enabled = false;
        simulation.Step(Frame);
        var after = new DrawList();
        simulation.Draw(after);
        Assert.DoesNotContain(after.Quads, quad => quad.Top == LineDrawer.Vertical);
    }

    private static readonly IEqualityComparer<Vector2> Tolerance = new Near();

    /// <summary>The drawn box of the one quad of a colour, in pixels from the top left.</summary>
    private static Area ScreenAreaOf(DrawList list, Color colour) =>
        Assert
            .Single(list.Quads, quad => quad.Top == colour)
            .Box.Transformed(list.Quads.Single(quad => quad.Top == colour).ToScreen);

    private sealed class LineDrawer : Component
    {
        public static readonly Color Vertical = Color.Hex(0xFF0000);
        public static readonly Color Slanted = Color.Hex(0x00FF00);

        /// <summary>
        /// Asks for both lines every frame while the component is enabled, which is what the test
        /// switches off.
        /// </summary>
        protected override void OnLateFrame()
        {
            Drawing.DrawLine(new Vector2(100f, 0f), new Vector2(100f, 720f), Vertical, 10f);
            Drawing.DrawLine(new Vector2(200f, 100f), new Vector2(300f, 200f), Slanted, 0.001f);
        }
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Half a pixel absorbs the rounding from rotating and scaling the quads.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Points that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    [Fact]
    public void The_dice_check_always_draws_five_different_numbers_below_ten()
    {
        // The list starts with 42, so a run that added to old draws instead of replacing them
        // would fail both the count and the range. The draws are random, hence 200 repeats.
        var check = new SceneObject("Dice").Add(new TestRandom { listRandom = [42] });
        for (var run = 0; run < 200; run++)
        {
            check.Test();
            Assert.Equal(5, check.listRandom.Distinct().Count());
            Assert.All(check.listRandom, draw => Assert.InRange(draw, 0, 9));
        }
    }
}
