namespace Tenfold.Game.Frontend.Results;

/// <summary>A booster whose first use is free; each later one is paid for with a rewarded video.</summary>
public static class FreeFirstUse
{
    public static void Offer(bool isSpent, Action spend, Action grant, string placement)
    {
        if (isSpent)
        {
            AdManager.Instance.ShowRewardedVideo(grant, null, placement);
            return;
        }
        spend();
        grant();
    }
}
