/*
 * Checks that a panel runs its show and hide hooks in order and that open panels borrow backdrops
 * and give them back. The constructor places a root, under which AddPanel builds panels from a
 * template, and each panel notes its hooks in Heard. Frames are run only where an animation has to
 * end.
 */
namespace Tarnwick.Tests.UI;

public sealed class PanelTests : SimulationTest
{
    private readonly Root root;

    public PanelTests() => root = Place(new Root());

    [Fact]
    public void The_hooks_run_once_each_and_in_order()
    {
        var panel = AddPanel(10);

        panel.Show();
        // A second Show while the panel is still opening must not start the hooks again.
        panel.Show();
        Run(1f);
        panel.Hide();
        Run(1f);

        Assert.Equal(["in", "shown", "out", "hidden"], Heard);
    }

    [Fact]
    public void Each_open_panel_has_its_own_backdrop_just_beneath_it_and_gives_it_back()
    {
        Panel[] panels = [AddPanel(10), AddPanel(20), AddPanel(30)];
        // Gives this panel's backdrop a colour treatment of its own, which must not outlast the
        // loan.
        panels[0].UiElement.newColorBackground = true;

        Array.ForEach(panels, panel => panel.Show());
        Assert.Equal([9, 19, 29], panels.Select(panel => panel.UiElement.Background!.uiElement.SortingOrder));

        var lent = panels[0].UiElement.Background!;
        panels[0].Hide();
        var next = AddPanel(40);
        next.Show();
        // No frame has run since Hide, so the backdrop must be free at once.
        Assert.Same(lent, next.UiElement.Background);
        // The second panel still has the ordinary colour, so it serves as the measure.
        Assert.Equal(panels[1].UiElement.Background!.bgImg.Color, lent.bgImg.Color);
    }

    private Panel AddPanel(int order) => new Template(
            "Panel",
            panel =>
            {
                // Starting hidden keeps the hooks quiet until a test calls Show.
                panel.Add(new UIPanel { SortingOrder = order, startHidden = true });
                panel.Add(new Panel(Heard));
            }
        ).Instantiate(root.Transform).Get<Panel>();

    private sealed class Root : UIManagerSingleton<Root>;

    private sealed class Panel(List<string> heard) : BaseUI
    {
        public override void OnInAnimationStart() => heard.Add("in");

        public override void OnInAnimationFinish() => heard.Add("shown");

        public override void OnOutAnimationStart() => heard.Add("out");

        public override void OnOutAnimationFinish() => heard.Add("hidden");
    }
}
