namespace Tenfold.Game.Frontend.Results;

/// <summary>Keeps the ad placeholders in step with the ad network; a hidden panel has no frame step of its own.</summary>
public sealed class AdPlaceholderWatcher : Component
{
    [Wired]
    public VideoCardPanel card = null!;

    [Wired]
    public BannerPlaceholder banner = null!;

    protected override void OnFrame()
    {
        card.Watch();
        banner.Watch();
    }
}
