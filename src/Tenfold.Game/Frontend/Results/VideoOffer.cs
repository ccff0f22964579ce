namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The rewarded video behind one button: one request at a time and at most one reward for it, so that a double
/// click never pays twice. A reward that comes back after <see cref="Withdraw"/> is dropped.
/// </summary>
public sealed class VideoOffer
{
    private int request;

    public bool IsWaiting { get; private set; }

    /// <param name="missed">Runs when this request ends without its reward.</param>
    public void Show(string placement, Action reward, Action? missed = null)
    {
        if (IsWaiting)
            return;

        IsWaiting = true;
        var asked = ++request;
        AdManager.Instance.ShowRewardedVideo(() => Reward(asked, reward), () => End(asked, missed), placement);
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

    private void End(int asked, Action? missed)
    {
        if (asked != request || !IsWaiting)
            return;

        IsWaiting = false;
        missed?.Invoke();
    }
}
