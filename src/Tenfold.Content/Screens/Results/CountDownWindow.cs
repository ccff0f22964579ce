/*
 * Builds a banner pinned to the top of the screen, with one empty line of text, and hands that
 * text to a CountDownStartPanel as countDownTxt. Nothing here counts or takes a click.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The banner that holds a level's start.</summary>
internal static class CountDownWindow
{
    public const int Order = 300;

    /// <summary>Below the deepest of the HUDs' top counters, the toilet hunt's clock, which ends 220 down.</summary>
    private const float BannerTop = 236f;

    private static readonly Vector2 BannerSize = new(600f, 96f);

    public static CountDownStartPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "CountDownStartPanel", Order);
        // Offsets grow upwards, so a distance down from the top edge has to be negative. At 236
        // down the banner clears the 220 of the deepest counter by 16.
        var banner = Ui.Pin(window.Body, "Banner", Anchor.Top, new Vector2(0f, -BannerTop), BannerSize);
        banner.Add(
            new Card
            {
                Color = Style.Royal,
                Radius = Style.CardRadius,
                Outline = Style.CardOutline,
                OutlineColor = Style.Ink,
                Lip = 10f,
                Shadow = 8f,
                Gradient = 0.25f,
            }
        );
        var message = Ui.Label(banner, "", Style.HeadingSize, new Vector2(0f, 4f), BannerSize.X - 40f);
        return window.Root.Add(new CountDownStartPanel { countDownTxt = message });
    }
}
