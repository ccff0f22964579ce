/*
 * Builds the screens that close a round: a banner for a side's win and a modal card with the
 * player's result. Both methods are generic over the panel type, so one layout serves several
 * panels, with the type's name as the window's name. The new panel is attached to the window's
 * root and returned to the caller.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Content.Screens.HideSneak;

/// <summary>The banners of a side's win and the player's own result cards.</summary>
internal static class RoundEndScreens
{
    public const int Order = 600;

    private static readonly Vector2 BannerSize = new(700f, 150f);
    private static readonly Vector2 CardSize = new(600f, 460f);
    private static readonly Vector2 ButtonSize = new(300f, 88f);
    private static readonly Vector2 HomeSize = new(240f, 64f);

    public static T BuildBanner<T>(SceneObject ui, string line, Color color)
        where T : WinBanner, new()
    {
        // One below Order, so a result card covers a banner that is still up.
        var window = Window.Overlay(ui, typeof(T).Name, Order - 1);
        var banner = Ui.Pin(window.Body, "Banner", Anchor.Centre, new Vector2(0f, 60f), BannerSize);
        banner.Add(
            new Card
            {
                Color = color,
                Radius = Style.CardRadius,
                Outline = Style.CardOutline,
                OutlineColor = Style.Ink,
                Lip = 10f,
                Shadow = 8f,
                Gradient = 0.25f,
            }
        );
        Ui.Label(banner, line, Style.TitleSize, new Vector2(0f, 6f), BannerSize.X - 40f);
        return window.Root.Add(new T());
    }

    public static T BuildResult<T>(SceneObject ui, string title, string line, Color color)
        where T : RoundResultPanel, new()
    {
        var window = Window.Modal(ui, typeof(T).Name, Order, CardSize, title, color);
        var body = window.Body;
        // The colour also picks the star: a card in Style.Go gets a gold one, and any other colour
        // a calm one.
        Ui.Picture(
            body,
            "Star",
            Glyphs.Star(color == Style.Go ? Style.Gold : Style.Calm),
            new Vector2(0f, 112f),
            new Vector2(130f)
        );
        Ui.Print(body, line, Style.BodySize, new Vector2(0f, 18f), 520f);
        var again = Ui.Button(
            body,
            "Play Again",
            "Play Again",
            new Vector2(0f, -72f),
            ButtonSize,
            Style.Go,
            Key.Enter,
            PadKeys.Confirm
        );
        // Centred on -184 and 64 high, it ends at -216, which leaves 14 above the card's edge at
        // -230.
        var home = Ui.Button(
            body,
            "Home",
            "Home",
            new Vector2(0f, -184f),
            HomeSize,
            Style.Calm,
            Key.Escape,
            PadKeys.Decline
        );
        // The panel has to exist before the clicks can be bound to its methods.
        var panel = window.Root.Add(new T());
        again.Clicked += panel.PlayAgain;
        home.Clicked += panel.OnHome;
        return panel;
    }
}
