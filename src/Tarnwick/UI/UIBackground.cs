/*
 * Tints a full-screen shade and sets its sorting order for the panel that borrows it. The template
 * builds the panel element and the shade, and the one-argument SetInfo restores the shade's built
 * colour after a borrower has used another.
 */
namespace Tarnwick.UI;

/// <summary>A full-screen backdrop, lent to one panel at a time.</summary>
public sealed class UIBackground : Component
{
    public static readonly Template Standard = new("Backdrop", BuildStandard);

    [Wired]
    public PanelElement uiElement = null!;

    [Wired]
    public Graphic bgImg = null!;

    private Color defaultColor;

    public void SetInfo(int canvasSortingOrder) => SetInfo(defaultColor, canvasSortingOrder);

    public void SetInfo(Color backgroundColor, int canvasSortingOrder)
    {
        uiElement.SortingOrder = canvasSortingOrder;
        bgImg.Color = backgroundColor;
    }

    /// <summary>
    /// Has to run before the first SetInfo, or the colour remembered would be a borrower's.
    /// </summary>
    protected override void OnWake() => defaultColor = bgImg.Color;

    private static void BuildStandard(SceneObject backdrop)
    {
        UiRect.Of(backdrop);
        var element = backdrop.Add(new PanelElement { IsModal = true });
        var shade = backdrop.AddChild("Shade");
        UiRect.Of(shade).Size = new Vector2(8f);
        var image = shade.Add(new Card { Color = Color.Hex(0x150D33).WithAlpha(0.72f), BlocksPointer = true });
        backdrop.Add(new UIBackground { uiElement = element, bgImg = image });
    }
}
