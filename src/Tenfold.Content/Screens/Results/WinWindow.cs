/*
 * Builds the modal card for a won level and returns the WinPanel that answers its buttons. Build
 * lays out the plain gold amount, the video offer and the collect button inside the window's body,
 * then puts the panel on the window's root. The panel comes after the widgets because it takes two
 * of their texts when constructed, and the click handlers come last because they are methods of
 * that panel.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The level-won card: the gold won, the tripled offer and the plain collect.</summary>
internal static class WinWindow
{
    public const int Order = 600;

    private static readonly Vector2 CardSize = new(640f, 520f);
    private static readonly Vector2 TripleSize = new(420f, 100f);
    private static readonly Vector2 CollectSize = new(280f, 78f);

    public static WinPanel Build(SceneObject ui)
    {
        var window = Window.Modal(ui, "WinPanel", Order, CardSize, "Level Complete!", Style.Go);
        var body = window.Body;
        // Placed ahead of the amount, which is printed at almost the same spot and has to stay
        // readable over the glow.
        Shine(body);
        var plain = ResultParts.GoldAmount(body, new Vector2(0f, 92f), 92f, 420f);
        Ui.Print(body, "Triple your reward!", Style.SmallSize + 2f, new Vector2(0f, 10f), 420f);

        var (triple, tripled) = ResultParts.GoldButton(
            body,
            "Triple",
            new Vector2(0f, -62f),
            TripleSize,
            Style.Video,
            Key.Digit1,
            PadKeys.Video
        );
        ResultParts.VideoBadge(triple, TripleSize);
        var collect = Ui.Button(
            body,
            "Collect",
            "Collect",
            new Vector2(0f, -184f),
            CollectSize,
            Style.Go,
            Key.Enter,
            PadKeys.Confirm
        );

        // The first text is the amount above the offer, the second the one inside the gold button;
        // no number is written to either here.
        var panel = window.Root.Add(new WinPanel { goldBonusTxt = plain, goldVideoTxt = tripled });
        triple.Clicked += panel.OnWatchVideo;
        collect.Clicked += panel.OnNoThanks;
        return panel;
    }

    /// <summary>A soft sunburst behind the reward.</summary>
    private static void Shine(SceneObject body) =>
        Ui.Place(body, "Shine", new Vector2(0f, 96f), new Vector2(460f, 220f))
            .Add(
                new Card
                {
                    Color = Style.Gold.WithAlpha(0.35f),
                    Radius = 110f,
                    Blur = 90f,
                }
            );
}
