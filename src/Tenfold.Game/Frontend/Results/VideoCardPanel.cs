namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The stand-in for a rewarded or full-screen ad while the local network plays one: a card that counts its seconds
/// and can be skipped, since a skipped video pays nothing. Without it the game stood still with nothing to show why.
/// </summary>
public sealed class VideoCardPanel : BaseUI
{
    public const string VideoTitle = "Video";
    public const string VideoLine = "Your reward comes in";

    // Only a video pays; an interstitial or app-open ad must not promise what never comes.
    private const string AdTitle = "Ad";
    private const string AdLine = "Play goes on in";

    [Wired]
    public Text title = null!;

    [Wired]
    public Text line = null!;

    [Wired]
    public Text seconds = null!;

    private LocalAdNetwork? network;
    private int shownSeconds = -1;

    /// <summary>The skip button.</summary>
    public void Skip() => network?.Skip();

    /// <summary>Called each frame by the watcher, which stays awake while this panel is hidden.</summary>
    public void Watch()
    {
        network ??= Simulation.Current.Find<LocalAdNetwork>();
        var isPlaying = network is { OnScreen: not null };
        if (isPlaying != IsVisible())
        {
            if (isPlaying)
                Open(network!.OnScreen == AdsType.Rewarded);
            else
                UiElement.Hide(true);
            shownSeconds = -1;
        }
        if (!isPlaying)
            return;

        var left = (int)MathF.Ceiling(network!.SecondsLeft);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        seconds.SetNumber(left);
    }

    private void Open(bool isVideo)
    {
        title.Value = isVideo ? VideoTitle : AdTitle;
        line.Value = isVideo ? VideoLine : AdLine;
        UiElement.Show(true);
    }
}
