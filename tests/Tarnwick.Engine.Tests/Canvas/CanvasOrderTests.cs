/*
 * Checks that labels standing in the world are drawn beneath screen panels, whatever sorting order
 * the panel's layer has. The test puts one of each over the same spot, runs a single frame and
 * finds them in the draw list by colour, where an earlier quad lies under a later one.
 */
using Tarnwick.Engine.Canvas;

namespace Tarnwick.Engine.Tests.Canvas;

public sealed class CanvasOrderTests : IDisposable
{
    private static readonly Color Label = new(1f, 0f, 0f, 1f);
    /// <summary>
    /// The two colours must differ, since colour is how the test tells the quads apart.
    /// </summary>
    private static readonly Color Panel = new(0f, 0f, 1f, 0.6f);

    private readonly Simulation simulation = new();
    private readonly DrawList list = new();

    public void Dispose() => simulation.Dispose();

    /// <summary>A name tag in front of the camera, and a full-screen panel over the same spot.</summary>
    [Theory]
    [InlineData(-50)]
    [InlineData(0)]
    [InlineData(400)]
    public void A_world_label_is_drawn_before_any_screen_panel_whatever_its_order(int order)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var tag = new SceneObject("Tag");
        // Five units straight ahead of the camera puts the tag mid-screen, where the full-size
        // panel covers it.
        tag.Transform.Position = camera.Transform.Position + camera.Transform.Forward * 5f;
        tag.Add(new WorldCanvas());
        Box(tag, new Vector2(200f, 40f), Label);
        var screen = new SceneObject("Screen");
        screen.Add(new CanvasLayer { SortingOrder = order });
        Box(screen, CanvasSystem.ReferenceSize, Panel);

        simulation.Step(1f / 60f);
        simulation.Draw(list);

        // The last label quad is compared with the first panel quad, so that any interleaving
        // fails. A missing colour gives -1, which the first assertion rules out; otherwise an
        // undrawn label would pass as being below the panel.
        var lastLabel = list.Quads.FindLastIndex(quad => quad.Top == Label);
        var firstPanel = list.Quads.FindIndex(quad => quad.Top == Panel);
        Assert.True(lastLabel >= 0 && firstPanel >= 0, "Both the label and the panel are drawn.");
        Assert.True(lastLabel < firstPanel, "The label is drawn under the panel.");
    }

    private static void Box(SceneObject parent, Vector2 size, Color color)
    {
        var box = parent.AddChild("Box");
        box.Add(new UiRect { Size = size });
        box.Add(new Card { Color = color });
    }
}
