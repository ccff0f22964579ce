namespace Tarnwick.Ads;

/// <summary>The outside ad network. It delivers each result once, on the frame thread, after the call that caused it.</summary>
public interface IAdNetwork
{
    event Action<AdResult>? ResultReceived;

    string PlatformName { get; }
    string CountryCode { get; }

    /// <summary>Pixels for each density-independent unit.</summary>
    float ScreenDensity { get; }

    void Initialize(string key, bool verboseLogging, Action completed);

    void ShowDebugger();

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows a full-screen ad that is ready.</summary>
    void Show(AdUnit unit, string placement);

    void CreateBanner(AdUnit unit, BannerPos position, Color background);

    void MoveBanner(AdUnit unit, BannerPos position);

    void SetBannerParameter(AdUnit unit, string name, string value);

    (Vector2 Position, Vector2 Size) GetBannerLayout(AdUnit unit);

    void CreateRectangle(AdUnit unit, Vector2 position);

    /// <summary>Shows or hides a banner or a rectangle.</summary>
    void SetViewShown(AdUnit unit, bool shown);
}
