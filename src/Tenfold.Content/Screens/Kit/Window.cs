namespace Tenfold.Content.Screens.Kit;

/// <summary>A panel of the interface: its root, which holds the panel component, and the card that pops.</summary>
/// <param name="Root">Add the panel's own component here.</param>
/// <param name="Body">The card; lay the panel's contents out on it.</param>
public sealed record Window(SceneObject Root, SceneObject Body)
{
    private const float TitleRibbonHeight = 86f;
    private const float CloseSize = 74f;

    /// <summary>How far the cross's centre stands in from the card's top right corner.</summary>
    private const float CloseInset = 18f;
    private const float CloseKeyGap = 6f;

    /// <summary>A hidden, modal panel over a dimmed screen, with a ribbon for its title and, if asked, a close button.</summary>
    public static Window Modal(SceneObject ui, string name, int order, Vector2 size, string title, Color color)
    {
        var root = ui.AddChild(name);
        UiRect.Of(root);
        var panel = root.Add(
            new UIPanel
            {
                SortingOrder = order,
                IsModal = true,
                startHidden = true,
                Motion = PanelMotion.Pop,
            }
        );
        var card = Ui.Card(root, "Card", Vector2.Zero, size, Style.Paper);
        panel.Body = card.Get<UiRect>();
        var body = card.SceneObject;
        if (title.Length > 0)
        {
            var ribbon = Ui.Card(
                body,
                "Ribbon",
                new Vector2(0f, size.Y / 2f),
                new Vector2(MathF.Min(size.X - 60f, 560f), TitleRibbonHeight),
                color
            );
            Ui.Label(
                ribbon.SceneObject,
                title,
                Style.HeadingSize,
                new Vector2(0f, 4f),
                ribbon.Get<UiRect>().Size.X - 30f
            );
        }
        return new Window(root, body);
    }

    /// <summary>A hidden layer with no card and no dimming, for in-play bars and banners.</summary>
    public static Window Overlay(SceneObject ui, string name, int order, bool dims = false)
    {
        var root = ui.AddChild(name);
        UiRect.Of(root);
        root.Add(
            new UIPanel
            {
                SortingOrder = order,
                startHidden = true,
                useBackground = dims,
                IsModal = dims,
            }
        );
        return new Window(root, root);
    }

    /// <summary>
    /// The round cross in the card's top right corner. Its cap stands beside it, outside the card, where nothing of the
    /// card's own lies; a card that reaches the screen's top corner, where the gold bar is, has it below the cross.
    /// </summary>
    public Button AddClose(Key key = Key.Escape, Key? pad = null, bool capBelow = false)
    {
        var size = Body.Get<UiRect>().Size;
        var capWidth = Ui.KeyCapWidth(KeyNames.Of(key));
        var beside = new Vector2(CloseSize / 2f + CloseKeyGap + capWidth / 2f, 0f);
        // Within the card's right edge, which runs through the cross.
        var below = new Vector2(
            CloseInset - CloseKeyGap - capWidth / 2f,
            -(CloseSize / 2f + CloseKeyGap + Ui.KeyCapHeight / 2f)
        );
        var button = Ui.Button(
            Body,
            "Close",
            "X",
            size / 2f - new Vector2(CloseInset),
            new Vector2(CloseSize),
            Style.Stop,
            key,
            pad,
            capBelow ? below : beside
        );
        return button;
    }
}
