using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The strip that stands for a banner ad, the size that networks give one.</summary>
internal static class BannerWindow
{
    // Above play and the panels, beneath the full-screen ad card.
    public const int Order = VideoCardWindow.Order - 10;

    private static readonly Vector2 StripSize = new(320f, 50f);

    public static BannerPlaceholder Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "BannerPlaceholder", Order);
        var strip = Ui.Pin(window.Body, "Banner", Anchor.Bottom, Vector2.Zero, StripSize);
        strip.Add(
            new Card
            {
                Color = Style.Paper,
                Outline = 3f,
                OutlineColor = Style.Ink,
            }
        );
        Ui.Print(strip, "Banner ad", Style.SmallSize, Vector2.Zero, StripSize.X);
        return window.Root.Add(new BannerPlaceholder { banner = strip });
    }
}
