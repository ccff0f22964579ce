/*
 * Checks how name tags are kept from overlapping on the screen, and when they are left alone. Tag
 * builds a label in the world relative to the camera, Draw runs a frame and returns two labels'
 * screen areas, and the tests compare those areas. Screen Y grows downwards, so a tag stands above
 * another when its Max.Y is no greater than the other's Min.Y.
 */
using Tarnwick.Engine.Canvas;

namespace Tarnwick.Engine.Tests.Canvas;

/// <summary>Name tags that would meet on the screen stand one above the other, nearest lowest.</summary>
public sealed class WorldTagTests : IDisposable
{
    /// <summary>
    /// The simulation must be declared before the camera, whose initialiser creates a scene object
    /// in it.
    /// </summary>
    private readonly Simulation simulation = new();
    private readonly DrawList list = new();
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera());

    public void Dispose() => simulation.Dispose();

    [Theory]
    // Side by side, nearly one behind the other, and exactly so.
    [InlineData(0.4f, 1f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0f, 3f)]
    public void Tags_that_would_meet_are_stacked(float across, float behind)
    {
        var near = Tag("Otto", new Vector3(0f, 0f, 8f), keepsClear: true);
        // The farther tag is also 0.05 higher. In the last case it is 11 units away against 8,
        // directly behind the nearer one.
        var far = Tag("Ann", new Vector3(across, 0.05f, 8f + behind), keepsClear: true);

        var (nearArea, farArea) = Draw(near, far);

        Assert.False(Meet(nearArea, farArea), $"{nearArea} and {farArea} overlap");
        Assert.True(farArea.Max.Y <= nearArea.Min.Y, "The farther tag stands above the nearer.");
    }

    [Fact]
    public void Tags_side_by_side_keep_a_line_s_height_between_their_names_or_stack()
    {
        var near = Tag("Tofu", new Vector3(0f, 0f, 8f), keepsClear: true);
        var far = Tag("Indy", new Vector3(0f, 0f, 8.2f), keepsClear: true);

        // Slide the farther one past the nearer's end, through the place where the two words would touch.
        for (var across = 0.5f; across < 1.6f; across += 0.02f)
        {
            // The text sits on a child object, so the root is moved to carry the whole tag.
            far.SceneObject.Transform.Root.Position = camera.Transform.Position + new Vector3(across, 0f, 8.2f);
            var (nearArea, farArea) = Draw(near, far);

            var stacked = farArea.Max.Y <= nearArea.Min.Y;
            // Negative while the areas overlap across. For a name 20 high, the gap must reach 18
            // unless the tags are stacked.
            var space = farArea.Min.X - nearArea.Max.X;
            Assert.True(
                stacked || space >= nearArea.Size.Y * 0.9f,
                $"at {across}: {nearArea} and {farArea} read as one word"
            );
        }
    }

    [Fact]
    public void Tags_apart_and_other_world_labels_stay_where_they_are()
    {
        var apart = Tag("Otto", new Vector3(-3f, 0f, 8f), keepsClear: true);
        var other = Tag("Ann", new Vector3(3f, 0f, 8f), keepsClear: true);
        // Stands one unit behind the first tag at the same offset, but without KeepsClear, so
        // neither may move the other.
        var plain = Tag("Bar", new Vector3(-3f, 0f, 9f), keepsClear: false);
        var before = (Screen(apart), Screen(other), Screen(plain));

        Draw(apart, other);

        Assert.Equal(before, (Screen(apart), Screen(other), Screen(plain)));
    }

    [Fact]
    public void A_tag_low_in_the_screen_hides_where_told_and_pushes_no_other_up()
    {
        var low = Tag("Kiki", new Vector3(0f, -4.2f, 8f), keepsClear: true);
        var above = Tag("Taco", new Vector3(0f, -4.1f, 8.3f), keepsClear: true);
        var (lowTag, aboveTag) = (
            low.SceneObject.Transform.Parent!.SceneObject,
            above.SceneObject.Transform.Parent!.SceneObject
        );
        // With the low tag off, this records where the other stands by itself. Passing it twice
        // merely fills both parameters of Draw.
        lowTag.SetActive(false);
        var alone = Draw(above, above).Near;
        lowTag.SetActive(true);
        Assert.NotEqual(alone, Draw(low, above).Far);

        // The low tag should now be hidden and no longer push, so the other returns to its lone
        // position. Switching that one off then leaves nothing to draw, which proves that the low
        // tag is not drawn either.
        lowTag.Get<WorldCanvas>().ShownAbove = 0.9f;
        Assert.Equal(alone, Draw(low, above).Far);
        aboveTag.SetActive(false);
        simulation.Draw(list);
        Assert.Empty(list.Quads);
    }

    [Fact]
    public void Keeping_tags_clear_allocates_nothing_in_a_frame()
    {
        // The tags stand just 0.2 apart across and one unit apart in depth, so that there are
        // overlaps to resolve.
        for (var i = 0; i < 8; i++)
            Tag($"Bot {i}", new Vector3(i * 0.2f, 0f, 8f + i), keepsClear: true);
        // One frame runs before the count starts, so that first-time allocations such as list
        // growth are left out. The loop below measures drawing alone, without steps.
        simulation.Step(1f / 60f);
        simulation.Draw(list);

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            simulation.Draw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private (Area Near, Area Far) Draw(Text near, Text far)
    {
        simulation.Step(1f / 60f);
        simulation.Draw(list);
        return (Screen(near), Screen(far));
    }

    /// <summary>
    /// Gives the area of the words themselves, not of their 300 by 40 box. It draws first so that
    /// the placement is current, then scales the measured text to the screen about its centre.
    /// </summary>
    private Area Screen(Text text)
    {
        simulation.Draw(list);
        return Area.Around(text.ScreenCentre, text.Measure(new Vector2(300f, 40f)) * Scale(text));
    }

    /// <summary>
    /// Takes the horizontal scale for both axes, which holds while labels are scaled evenly and not
    /// rotated.
    /// </summary>
    private static float Scale(Text text) => text.SceneObject.Find<UiRect>()!.Placement.ToScreen.M11;

    /// <summary>
    /// Builds a canvas object with the text on a child. The tests rely on this shape when they
    /// reach the canvas through the text's parent.
    /// </summary>
    private Text Tag(string name, Vector3 at, bool keepsClear)
    {
        var tag = new SceneObject(name);
        tag.Transform.Position = camera.Transform.Position + at;
        tag.Add(new WorldCanvas { KeepsClear = keepsClear });
        var label = tag.AddChild("Label");
        label.Add(new UiRect { Size = new Vector2(300f, 40f) });
        return label.Add(new Text { Value = name, FontSize = 30f });
    }

    /// <summary>
    /// Strict comparisons let areas share an edge: spans 0 to 10 and 10 to 20 do not meet.
    /// </summary>
    private static bool Meet(Area a, Area b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
