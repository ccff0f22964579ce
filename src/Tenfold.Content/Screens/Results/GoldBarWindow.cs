/*
 * Builds two gold counters of the same make in one overlay and hands both, with their amount
 * texts, to a BarPanel. Only the right one is on at first. Counter makes a single pill with the
 * coin and the amount, and returns the pill to switch on or off along with the text to write to.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The gold counter, in the top right or, for the shop, the top left.</summary>
internal static class GoldBarWindow
{
    /// <summary>
    /// Over the result and booster cards, which lie between 600 and 650, so the gold stays in sight
    /// while one is open.
    /// </summary>
    public const int Order = 700;

    private static readonly Vector2 BarSize = new(230f, 70f);

    public static BarPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "BarPanel", Order);
        var (left, leftGold) = Counter(window.Body, "Left", Anchor.TopLeft, new Vector2(28f, -24f));
        // The x offset mirrors the left counter's: each is measured from its own corner, so
        // inwards is negative here.
        var (right, rightGold) = Counter(window.Body, "Right", Anchor.TopRight, new Vector2(-28f, -24f));
        left.SetActive(false);
        return window.Root.Add(
            new BarPanel
            {
                txGoldLeft = leftGold,
                txGoldRight = rightGold,
                left = left,
                right = right,
            }
        );
    }

    private static (SceneObject Counter, Text Gold) Counter(
        SceneObject body,
        string name,
        Vector2 anchor,
        Vector2 offset
    )
    {
        var counter = Ui.Pin(body, name, anchor, offset, BarSize);
        counter.Add(
            new Card
            {
                Color = Style.Ink.WithAlpha(0.82f),
                Radius = BarSize.Y / 2f,
                Outline = 4f,
                OutlineColor = Color.White.WithAlpha(0.8f),
                Shadow = 5f,
            }
        );
        // The coin is 76 across in a bar 70 tall, and its left edge is at -119 against the bar's
        // -115, so it stands out a little on purpose-sized margins of 3 and 4.
        Ui.Picture(counter, "Coin", ResultPictures.Coin, new Vector2(-BarSize.X / 2f + 34f, 0f), new Vector2(76f));
        var gold = Ui.Label(counter, "0", Style.BodySize + 4f, new Vector2(26f, 2f), 150f, Style.Gold);
        return (counter, gold);
    }
}
