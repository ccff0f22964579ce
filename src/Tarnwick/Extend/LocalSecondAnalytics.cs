/*
 * Keeps the settings it is given and, on Initialize, only marks itself initialised.
 */
namespace Tarnwick.Extend;

public sealed class LocalSecondAnalytics : ISecondAnalyticsService
{
    public SecondAnalyticsSettings Settings { get; } = new();
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}
