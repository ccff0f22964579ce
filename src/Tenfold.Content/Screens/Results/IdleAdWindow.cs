using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The badge that counts the last seconds before an idle interstitial.</summary>
internal static class IdleAdWindow
{
    public const int Order = 850;

    private static readonly Vector2 BadgeSize = new(190f, 190f);

    public static ADSBreakPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "ADSBreakPanel", Order);
        var badge = Ui.Pin(window.Body, "Badge", Anchor.Right, new Vector2(-40f, 0f), BadgeSize);
        badge.Add(
            new Card
            {
                Color = Style.Video,
                Radius = BadgeSize.X / 2f,
                Outline = Style.CardOutline,
                OutlineColor = Style.Ink,
                Lip = 10f,
                Shadow = 10f,
                Gradient = 0.3f,
            }
        );
        Ui.Label(badge, "Ad in", Style.BodySize, new Vector2(0f, 44f), 160f);
        var count = Ui.Label(badge, "3", Style.TitleSize * 1.4f, new Vector2(0f, -18f), 160f);
        return window.Root.Add(new ADSBreakPanel { txCount = count });
    }
}
