/*
 * Builds a modal window with three booster cards, each with its own button to watch a video. Item
 * makes one card with its button and returns a BoosterItem, and Build collects these in the
 * panel's boosterItems from left to right. A click goes to the item itself, while the close button
 * goes to the panel's OnHide.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The offer of all three boosters, a video each.</summary>
internal static class BoosterOfferWindow
{
    public const int Order = 640;

    private const float ItemGap = 272f;

    private static readonly Vector2 CardSize = new(880f, 480f);
    private static readonly Vector2 ItemSize = new(248f, 276f);
    private static readonly Vector2 ButtonSize = new(190f, 76f);
    /// <summary>
    /// The length of this list sets how many offers are built. Pads must be as long, since both are
    /// read with the same index.
    /// </summary>
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    /// <summary>By where each offer stands: left, middle and right.</summary>
    private static readonly Key[] Pads = [Key.PadWest, Key.PadSouth, Key.PadNorth];

    public static ThreeItemBoosterPanel Build(SceneObject ui)
    {
        var window = Window.Modal(ui, "ThreeItemBoosterPanel", Order, CardSize, "Power Up!", Style.Royal);
        var panel = window.Root.Add(new ThreeItemBoosterPanel());
        for (var i = 0; i < Keys.Length; i++)
            panel.boosterItems.Add(Item(window.Body, i));
        window.AddClose(pad: PadKeys.Decline).Clicked += panel.OnHide;
        return panel;
    }

    private static BoosterItem Item(SceneObject body, int index)
    {
        // Index 1 is the middle, so the cards stand at -272, 0 and 272. With a width of 248 they
        // keep 24 between them and take 792 of the window's 880.
        var x = (index - 1) * ItemGap;
        var card = Ui.Card(body, "Booster", new Vector2(x, 24f), ItemSize, Color.White);
        (card.Lip, card.Shadow) = (6f, 4f);
        var holder = card.SceneObject;
        // Picture and name start out empty; the item gets both so that one card can show any
        // booster.
        var picture = Ui.Picture(holder, "Picture", null, new Vector2(0f, 44f), new Vector2(140f));
        var name = Ui.Label(holder, "", Style.BodySize, new Vector2(0f, -58f), ItemSize.X - 20f, Style.Royal);
        // The button hangs on the window's body, not on the card, so it needs the card's x again.
        // The card ends at -114 and the button starts at -130, just below it.
        var button = Ui.Button(
            body,
            "Free",
            "Free",
            new Vector2(x, -168f),
            ButtonSize,
            Style.Video,
            Keys[index],
            Pads[index]
        );
        ResultParts.VideoBadge(button, ButtonSize);
        var item = holder.Add(new BoosterItem { boosterNameTxt = name, boosterImg = picture });
        button.Clicked += item.OnBoosterActive;
        return item;
    }
}
