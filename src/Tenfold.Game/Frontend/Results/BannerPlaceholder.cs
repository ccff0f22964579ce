namespace Tenfold.Game.Frontend.Results;

/// <summary>Stands for the banner ad where the network placed it, while one is shown; the local network draws none.</summary>
public sealed class BannerPlaceholder : BaseUI
{
    /// <summary>The strip itself, pinned to the side or corner that the banner's position names.</summary>
    [Wired]
    public SceneObject banner = null!;

    private LocalAdNetwork? network;
    private BannerPos? shownAt;

    /// <summary>Called each frame by the watcher, which stays awake while this panel is hidden.</summary>
    public void Watch()
    {
        network ??= Simulation.Current.Find<LocalAdNetwork>();
        var position = network?.ShownBanner;
        if (position == shownAt)
            return;

        shownAt = position;
        if (position is not { } at)
        {
            UiElement.Hide(true);
            return;
        }
        var rect = UiRect.Of(banner);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = AnchorOf(at);
        UiElement.Show(true);
    }

    private static Vector2 AnchorOf(BannerPos position) =>
        position switch
        {
            BannerPos.TopCenter => Anchor.Top,
            BannerPos.TopLeft => Anchor.TopLeft,
            BannerPos.TopRight => Anchor.TopRight,
            BannerPos.Centered => Anchor.Centre,
            BannerPos.CenterLeft => Anchor.Left,
            BannerPos.CenterRight => Anchor.Right,
            BannerPos.BottomLeft => Anchor.BottomLeft,
            BannerPos.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };
}
