/*
 * Names the anchors for GetPositionBannerExtra; LocalAdNetwork parses BannerPos names into these,
 * so renaming a member can break it.
 */
namespace Tarnwick.Ads;

public enum BannerExtraPos
{
    TopCenter,
    BottomCenter,
    CenterLeft,
    CenterRigh,
    Centered,
    TopCenterCenter,
    BottomCenterCenter,
    CenterCenterLeft,
    CenterCenterRigh,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
