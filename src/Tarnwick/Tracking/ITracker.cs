/*
 * Lets TrackingManager pass records on without knowing the service behind them. Call Init first;
 * AnalyticsTracker drops events until its service has answered.
 */
namespace Tarnwick.Tracking;

/// <summary>An analytics back end.</summary>
public interface ITracker
{
    void Init();

    void TrackScreen(string screen);

    void TrackEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameterList);

    void TrackUserProperty(string propertyName, string propertyValue);

    void SetCollectDataEnabled(bool isEnabled);

    void TrackLevelStart(int level);

    void TrackLevelCompleted(int level, int playTime);

    void TrackLevelFail(int level, int playTime);
}
