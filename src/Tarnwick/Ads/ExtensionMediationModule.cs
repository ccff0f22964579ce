/*
 * Checks banner positions and works out where a freely placed ad goes. The two checks differ only
 * in their fallback, and GetPositionBannerExtra computes coordinates from the current screen size,
 * so a result goes stale when the screen changes.
 */
namespace Tarnwick.Ads;

/// <summary>Places banners and rectangles.</summary>
public static class ExtensionMediationModule
{
    public static BannerPos GetBannerPosition(BannerPos pos) => IsFixed(pos) ? pos : BannerPos.BottomCenter;

    public static BannerPos GetAdViewPosition(BannerPos pos) => IsFixed(pos) ? pos : BannerPos.Centered;

    /// <summary>The ad's top-left corner, from the screen's. It and the size are in density-independent units.</summary>
    public static Vector2 GetPositionBannerExtra(BannerExtraPos bannerExtraPos, Vector2 size)
    {
        // Pixels divided by pixels per unit, which puts the screen in the same units as size.
        var screen = Simulation.Current.Input.ScreenSize / Providers.AdNetwork.ScreenDensity;
        // The room left over is also the furthest corner position that keeps the ad on screen. A
        // 320 by 50 ad on a 360 by 640 screen leaves 40 by 590, so BottomCenter is (20, 590).
        var free = screen - size;
        // The doubled names shift the ad a quarter screen from the centre: on that screen
        // TopCenterCenter has Y = 295 - 160 = 135.
        var quarter = screen / 4f;
        var centred = free / 2f;
        return bannerExtraPos switch
        {
            BannerExtraPos.TopCenter => centred with { Y = 0f },
            BannerExtraPos.BottomCenter => centred with { Y = free.Y },
            BannerExtraPos.CenterLeft => centred with { X = 0f },
            BannerExtraPos.CenterRigh => centred with { X = free.X },
            BannerExtraPos.Centered => centred,
            BannerExtraPos.TopCenterCenter => centred with { Y = centred.Y - quarter.Y },
            BannerExtraPos.BottomCenterCenter => centred with { Y = centred.Y + quarter.Y },
            BannerExtraPos.CenterCenterLeft => centred with { X = centred.X - quarter.X },
            BannerExtraPos.CenterCenterRigh => centred with { X = centred.X + quarter.X },
            BannerExtraPos.TopRight => free with { Y = 0f },
            BannerExtraPos.BottomLeft => free with { X = 0f },
            BannerExtraPos.BottomRight => free,
            _ => Vector2.Zero,
        };
    }

    /// <summary>
    /// Compares numeric values, so it depends on the order of BannerPos.
    /// </summary>
    private static bool IsFixed(BannerPos pos) => pos is >= BannerPos.TopCenter and <= BannerPos.BottomRight;
}
