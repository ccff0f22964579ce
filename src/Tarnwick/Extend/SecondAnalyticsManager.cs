/*
 * Copies the per-platform fields into the second analytics service's settings once, in OnStart,
 * and then initialises that service. The fields must therefore hold their final values before
 * OnStart runs.
 */
namespace Tarnwick.Extend;

/// <summary>Sets up the second analytics service. Nothing is recorded through it.</summary>
[Singleton("SecondAnalyticsManager", true)]
public sealed class SecondAnalyticsManager : Singleton<SecondAnalyticsManager>
{
    public bool isEnableAndroid;
    public string AndroidGameID = "";
    public string AndroidGameSDKKey = "";
    public bool isEnableIOS;
    public string IOSGameID = "";
    public string IOSGameSDKKey = "";

    public override void Init() { }

    protected override void OnStart()
    {
        Log.Info("Second analytics: start");
        if (Providers.SecondAnalytics.Settings is not { } settings)
        {
            Log.Info("setting == null");
            return;
        }

        // Settings go in before Initialize, so the service starts with them. Initialize runs even
        // when both flags are false; they only travel inside the settings.
        settings.Android = (isEnableAndroid, AndroidGameID, AndroidGameSDKKey);
        settings.Ios = (isEnableIOS, IOSGameID, IOSGameSDKKey);
        Log.Info("Second analytics: initialising");
        Providers.SecondAnalytics.Initialize();
        Log.Info("Second analytics: initialised");
        Log.Info(AndroidGameID);
    }
}
