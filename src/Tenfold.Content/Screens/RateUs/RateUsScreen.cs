/*
 * Builds the rating card as a modal window and leaves its panel in ui.rateUsPanel. A star is a
 * holder with an unlit and a gold picture on the same spot, and the gold ones go into one list
 * that the panel is given. Clicks go straight to the panel: the first four stars call Close, the
 * fifth FireStar, and Later calls Close1.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.RateUs;

namespace Tenfold.Content.Screens.RateUs;

/// <summary>The card that asks for a rating: five stars, of which only the fifth leads to the store's review.</summary>
public static class RateUsScreen
{
    public const int Order = 440;

    private const int StarCount = 5;
    private const float StarSize = 92f;
    private const float StarGap = 100f;

    private static readonly Vector2 CardSize = new(660f, 470f);

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "RateUsPanel", Order, CardSize, "Rate Us", Style.Gold);
        var body = window.Body;
        var lit = new List<SceneObject>();
        // The list is still empty here and the loop below fills it, so this works only while the
        // panel keeps this very list.
        var panel = window.Root.Add(new RateUsPanel { star = lit });
        Ui.Label(body, "Having fun?", Style.HeadingSize, new Vector2(0f, 120f), 560f, Style.Gold);
        Ui.Print(body, "Tap the stars to tell us how we are doing!", Style.SmallSize + 2f, new Vector2(0f, 62f), 580f);

        var unlit = Glyphs.Star(Color.Hex(0xD9D3EA));
        var gold = Glyphs.Star(Style.Gold);
        for (var i = 0; i < StarCount; i++)
        {
            // Centres run from -200 to 200 in steps of 100, which leaves 8 between stars 92 wide.
            var holder = Ui.Place(body, $"Star {i + 1}", new Vector2((i - 2) * StarGap, -25f), new Vector2(StarSize));
            Ui.Picture(holder, "Unlit", unlit, Vector2.Zero, new Vector2(StarSize));
            lit.Add(Ui.Picture(holder, "Lit", gold, Vector2.Zero, new Vector2(StarSize)).SceneObject);
            var star = holder.Add(new Button());
            // The handler is picked while the loop runs, not at the click, so the changing i is
            // not captured.
            star.Clicked += i < StarCount - 1 ? panel.Close : panel.FireStar;
        }

        var later = Ui.Button(
            body,
            "Later",
            "Later",
            new Vector2(0f, -150f),
            new Vector2(230f, 80f),
            Style.Calm,
            Key.Escape,
            PadKeys.Decline
        );
        later.Clicked += panel.Close1;
        ui.rateUsPanel = panel;
    }
}
