namespace Tarnwick.Ads;

/// <summary>Raised for every paid impression.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public AdInfo info = null!;
    public AdsType adsType;
    public string adUnitId = "";
}
