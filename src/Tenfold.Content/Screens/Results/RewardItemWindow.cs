/*
 * Builds the card for one found booster and hands its picture, name and description to a
 * RewardItemPanel. All three are blank at first, so the same card serves any booster. Get It goes
 * to the panel's OnWatchReward and the close button to OnClose.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The offer of a booster found on the map.</summary>
internal static class RewardItemWindow
{
    /// <summary>
    /// Just over the offer of three boosters at 640 and under the gold counter at 700.
    /// </summary>
    public const int Order = 650;

    private static readonly Vector2 CardSize = new(560f, 520f);
    private static readonly Vector2 WatchSize = new(340f, 96f);

    public static RewardItemPanel Build(SceneObject ui)
    {
        var window = Window.Modal(ui, "RewardItemPanel", Order, CardSize, "Booster Found!", Style.Calm);
        var body = window.Body;
        var picture = Ui.Picture(body, "Booster", null, new Vector2(0f, 108f), new Vector2(180f));
        var name = Ui.Label(body, "", Style.HeadingSize, new Vector2(0f, -8f), 480f, Style.Calm);
        var description = Ui.Print(body, "", Style.SmallSize + 2f, new Vector2(0f, -56f), 480f);
        var watch = Ui.Button(
            body,
            "Get It",
            "Get It",
            new Vector2(0f, -158f),
            WatchSize,
            Style.Video,
            Key.Digit1,
            PadKeys.Video
        );
        ResultParts.VideoBadge(watch, WatchSize);
        // The pad's decline key is given here, so the card can be left without a pointer.
        var close = window.AddClose(pad: PadKeys.Decline);

        var panel = window.Root.Add(
            new RewardItemPanel
            {
                rewardItem = picture,
                itemRewardTxt = name,
                descriptionTxt = description,
            }
        );
        // Linked last, since the panel has to exist before its methods can be handlers.
        watch.Clicked += panel.OnWatchReward;
        close.Clicked += panel.OnClose;
        return panel;
    }
}
