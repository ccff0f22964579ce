namespace Tarnwick.Extend;

public interface ISecondAnalyticsService
{
    /// <summary>None when the service's settings cannot be loaded.</summary>
    SecondAnalyticsSettings? Settings { get; }

    void Initialize();
}
