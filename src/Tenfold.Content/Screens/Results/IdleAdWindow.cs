using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The badge that counts the last seconds before an idle interstitial.</summary>
internal static class IdleAdWindow
{
    public const int Order = 850;

    /// <summary>
    /// A pill in the bottom right corner, beside the menu's dock and under its tiles, and clear of the result cards:
    /// a round badge at the right edge covered a tile's name.
    /// </summary>
    private static readonly Vector2 BadgeSize = new(210f, 72f);
    private static readonly Vector2 BadgeAt = new(-34f, 18f);

    public static ADSBreakPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "ADSBreakPanel", Order);
        var badge = Ui.Pin(window.Body, "Badge", Anchor.BottomRight, BadgeAt, BadgeSize);
        badge.Add(
            new Card
            {
                Color = Style.Video,
                Radius = BadgeSize.Y / 2f,
                Outline = Style.CardOutline,
                OutlineColor = Style.Ink,
                Lip = 10f,
                Shadow = 10f,
                Gradient = 0.3f,
            }
        );
        Ui.Label(badge, "Ad in", Style.BodySize, new Vector2(-30f, 4f), 120f);
        var count = Ui.Label(badge, "3", Style.HeadingSize, new Vector2(62f, 4f), 60f);
        return window.Root.Add(new ADSBreakPanel { txCount = count });
    }
}
