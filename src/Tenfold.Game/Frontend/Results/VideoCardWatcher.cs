namespace Tenfold.Game.Frontend.Results;

/// <summary>Keeps the video card in step with the ad network; a hidden panel has no frame step of its own.</summary>
public sealed class VideoCardWatcher : Component
{
    [Wired]
    public VideoCardPanel card = null!;

    protected override void OnFrame() => card.Watch();
}
