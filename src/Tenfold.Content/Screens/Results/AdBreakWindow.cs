/*
 * Builds both stages of the ad break in one overlay and hands their parts to an AdBreakPanel. The
 * banner holds a message and a bar whose fill starts at full, and the Continue page starts
 * switched off. The panel gets the page, the banner, the fill and the message, so it can drive the
 * change from one stage to the other. The Continue button reports back to the panel's Continue.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The in-game ad break: a banner that counts down over a draining bar, and the Continue page behind it.</summary>
internal static class AdBreakWindow
{
    /// <summary>
    /// Over the gold counter at 700, but under the idle badge at 850 and the video card at 990.
    /// </summary>
    public const int Order = 800;

    private static readonly Vector2 BannerSize = new(560f, 150f);

    /// <summary>Below the in-play screens' top cards, such as the rainbow game's count, which it must not cover.</summary>
    private static readonly Vector2 BannerAt = new(0f, 138f);

    /// <summary>
    /// The card is 340 tall, so its top is at 48, while the banner's bottom edge is at 63: the two
    /// never overlap, even when both show.
    /// </summary>
    private static readonly Vector2 PageCardAt = new(0f, -122f);
    private static readonly Vector2 BarSize = new(460f, 30f);
    private static readonly Vector2 PageSize = new(560f, 340f);
    private static readonly Vector2 ContinueSize = new(300f, 84f);

    public static AdBreakPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "AdBreakPanel", Order);
        var banner = Ui.Card(window.Body, "Banner", BannerAt, BannerSize, Style.Paper);
        Ui.Label(banner.SceneObject, "Ad Break", Style.HeadingSize, new Vector2(0f, 36f), 400f, Style.Video);
        var message = Ui.Print(banner.SceneObject, "", Style.BodySize, new Vector2(0f, -10f), 460f);
        var track = Ui.Place(banner.SceneObject, "Bar", new Vector2(0f, -48f), BarSize);
        track.Add(new Card { Color = Style.Ink, Radius = BarSize.Y / 2f });
        // The fill is 10 smaller than its track both ways, 450 by 20, which leaves a rim of 5 all
        // round. Its radius of 10 is again half its height, so both ends stay round.
        var fill = Ui.Place(track, "Fill", Vector2.Zero, BarSize - new Vector2(10f))
            .Add(
                new Card
                {
                    Color = Style.Gold,
                    Radius = (BarSize.Y - 10f) / 2f,
                    Gradient = 0.35f,
                    FillMode = FillMode.Horizontal,
                    FillAmount = 1f,
                }
            );

        var page = Ui.Fill(window.Body, "Continue page", 8f);
        // The shade takes the pointer, so clicks beside the card do not reach what lies beneath.
        page.Add(new Card { Color = Style.Shade, BlocksPointer = true });
        var card = Ui.Card(page, "Card", PageCardAt, PageSize, Style.Paper);
        Ui.Label(card.SceneObject, "Thanks for waiting!", Style.HeadingSize, new Vector2(0f, 90f), 500f, Style.Video);
        Ui.Print(card.SceneObject, "A short ad plays next.", Style.BodySize, new Vector2(0f, 24f), 500f);
        var resume = Ui.Button(
            card.SceneObject,
            "Continue",
            "Continue",
            new Vector2(0f, -80f),
            ContinueSize,
            Style.Go,
            Key.Enter,
            PadKeys.Confirm
        );
        // Hidden only after all its children are built; the break opens with the banner alone.
        page.SetActive(false);

        var panel = window.Root.Add(
            new AdBreakPanel
            {
                panel = page,
                banner = banner.SceneObject,
                progress = fill,
                time = message,
            }
        );
        resume.Clicked += panel.Continue;
        return panel;
    }
}
