/*
 * Takes the launched game through three window shapes and checks at each one that the list's
 * scroll range and the groove's visibility agree.
 */
using Playtest.Driving;

namespace Tenfold.Tests.Frontend;

/// <summary>The menu's scroll groove is there only when there is something to scroll.</summary>
public sealed class MenuScrollTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Launch();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_groove_shows_exactly_while_the_tiles_run_past_the_list_as_the_window_changes_shape()
    {
        var menu = driver.Ui.mainMenuPanel.SceneObject;
        var list = menu.FindInChildren<ScrollList>()!;
        var groove = menu.Transform.FindDescendant("Scroll track")!.SceneObject;
        foreach (var (width, height, overflows) in new[] { (1280, 720, true), (2560, 1080, false), (1024, 768, true) })
        {
            driver.Input.ScreenSize = new Vector2(width, height);
            // The new size needs some frames to reach the layout before the list and groove are
            // read.
            driver.Wait(0.3f);
            // Both halves must match, so at 2560 by 1080 a leftover range fails just as a visible
            // groove does.
            Assert.Equal((overflows, overflows), (list.MaxOffset > 0f, groove.IsActiveInHierarchy));
        }
    }
}
