using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The card that stands for a video ad while it plays: its seconds, and a way out that forgoes the reward.</summary>
internal static class VideoCardWindow
{
    public const int Order = 990;

    private static readonly Vector2 CardSize = new(520f, 360f);
    private static readonly Vector2 SkipSize = new(240f, 84f);

    // Not the pause key: a player who reaches for pause during a video must not lose its reward.
    private const Key SkipKey = Key.Q;

    public static VideoCardPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "VideoCardPanel", Order);
        var page = Ui.Fill(window.Body, "Backdrop", 0f);
        page.Add(new Card { Color = Style.Shade, BlocksPointer = true });
        var card = Ui.Card(page, "Card", Vector2.Zero, CardSize, Style.Paper).SceneObject;
        var title = Ui.Label(
            card,
            VideoCardPanel.VideoTitle,
            Style.HeadingSize,
            new Vector2(0f, 126f),
            460f,
            Style.Video
        );
        var line = Ui.Print(card, VideoCardPanel.VideoLine, Style.BodySize, new Vector2(0f, 76f), 460f);
        var seconds = Ui.Label(card, "3", Style.TitleSize, new Vector2(0f, 18f), 200f, Style.Video);
        var skip = Ui.Button(card, "Skip", "Skip", new Vector2(0f, -82f), SkipSize, Style.Calm, SkipKey);

        Ui.WithPad(skip, PadKeys.Decline, SkipSize);
        var panel = window.Root.Add(
            new VideoCardPanel
            {
                title = title,
                line = line,
                seconds = seconds,
            }
        );
        skip.Clicked += panel.Skip;
        ui.AddChild("Ad placeholder watcher")
            .Add(new AdPlaceholderWatcher { card = panel, banner = BannerWindow.Build(ui) });
        return panel;
    }
}
