namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The rewarded video behind one button: one request at a time and at most one reward for it, so that a double
/// click never pays twice. A reward that comes back after <see cref="Withdraw"/> is dropped.
/// </summary>
public sealed class VideoOffer
{
    private int request;

    public bool IsWaiting { get; private set; }

    public void Show(string placement, Action reward)
    {
        if (IsWaiting)
            return;

        IsWaiting = true;
        var asked = ++request;
        AdManager.Instance.ShowRewardedVideo(() => Reward(asked, reward), () => End(asked), placement);
    }

    /// <summary>Forgets the request in flight, as when the offer closes or opens afresh.</summary>
    public void Withdraw()
    {
        request++;
        IsWaiting = false;
    }

    private void Reward(int asked, Action reward)
    {
        if (asked != request || !IsWaiting)
            return;

        IsWaiting = false;
        reward();
    }

    private void End(int asked)
    {
        if (asked == request)
            IsWaiting = false;
    }
}
