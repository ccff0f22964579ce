/*
 * Lists the ad formats, which AdManager enumerates to give each a default unit id.
 */
namespace Tarnwick.Ads;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MREC,
}
