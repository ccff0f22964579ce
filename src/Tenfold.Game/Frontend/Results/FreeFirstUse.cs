namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// A booster whose first use is free; each later one is paid for with a rewarded video, through the booster's own
/// offer, so that pressing twice before the video returns pays once.
/// </summary>
public static class FreeFirstUse
{
    public static void Offer(bool isSpent, Action spend, Action grant, VideoOffer video, string placement)
    {
        if (isSpent)
        {
            video.Show(placement, grant);
            return;
        }
        spend();
        grant();
    }
}
