namespace Tarnwick.Tracking;

public interface IAnalyticsService
{
    /// <summary>Reports on a later frame whether the service can be used.</summary>
    void CheckDependencies(Action<bool> completed);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
