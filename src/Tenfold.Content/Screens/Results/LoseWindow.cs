/*
 * Builds the lose card with every part that a mode may need, all at once, and hands the parts to a
 * LosePanel that can switch them one by one. Some parts share a place on the card, so what is
 * shown together matters. Reviver makes the two revive buttons, which differ only in name. Both
 * lead to the panel's OnWatchVideo, and the two small buttons lead to OnRetry and OnNoThanks.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The lose card: the fallen player, the revive for a video, retry and decline.</summary>
internal static class LoseWindow
{
    public const int Order = 600;

    private static readonly Vector2 CardSize = new(640f, 560f);
    private static readonly Vector2 ReviveSize = new(420f, 100f);
    private static readonly Vector2 SmallSize = new(230f, 78f);

    public static LosePanel Build(SceneObject ui, Sprite? fallen)
    {
        var window = Window.Modal(ui, "LosePanel", Order, CardSize, "You Lose!", Style.Stop);
        var body = window.Body;
        // Fetches the heading that the modal window made. This has to run before the labels below
        // are added, while the heading is the only text in the body; later the search could find
        // another one.
        var title = body.FindInChildren<Text>()!;
        Ui.Picture(body, "Heart", ResultPictures.Heart, new Vector2(0f, 112f), new Vector2(200f));
        var extra = Ui.Label(body, "+30s", Style.HeadingSize, new Vector2(170f, 150f), 160f, Style.Go);
        // The fallen player stands where a revive would be: no mode offers both.
        var picture = Ui.Picture(body, "Fallen", fallen, new Vector2(0f, -40f), new Vector2(150f));

        // Both revive buttons have the same spot, size and keys, so no more than one of them
        // should show at a time.
        var revive = Reviver(body, "Revive");
        var ownRevive = Reviver(body, "Revive Here");
        // The small buttons are 230 wide at -130 and 130, which leaves 30 between them.
        var retry = Ui.Button(
            body,
            "Retry",
            "Retry",
            new Vector2(-130f, -168f),
            SmallSize,
            Style.Go,
            Key.Enter,
            PadKeys.Confirm
        );
        var decline = Ui.Button(
            body,
            "No Thanks",
            "No Thanks",
            new Vector2(130f, -168f),
            SmallSize,
            Style.Calm,
            Key.Escape,
            PadKeys.Decline
        );

        var panel = window.Root.Add(
            new LosePanel
            {
                titleTxt = title,
                timeReviveTxt = extra,
                retryBtnGo = retry.SceneObject,
                noThanksGo = decline.SceneObject,
                adsGo = revive.SceneObject,
                reviveAvalancheGo = ownRevive.SceneObject,
                playerLavaLose = picture.SceneObject,
            }
        );
        // The handlers are methods of the panel, and the panel needs the buttons' objects, so the
        // buttons come first, then the panel, then these links.
        revive.Clicked += panel.OnWatchVideo;
        ownRevive.Clicked += panel.OnWatchVideo;
        retry.Clicked += panel.OnRetry;
        decline.Clicked += panel.OnNoThanks;
        return panel;
    }

    private static Button Reviver(SceneObject body, string name)
    {
        // The button reaches from -90 to 10, between the heart, which ends at 12, and the small
        // buttons, which start at -129.
        var button = Ui.Button(
            body,
            name,
            "Revive",
            new Vector2(0f, -40f),
            ReviveSize,
            Style.Video,
            Key.Digit1,
            PadKeys.Video
        );
        ResultParts.VideoBadge(button, ReviveSize);
        return button;
    }
}
