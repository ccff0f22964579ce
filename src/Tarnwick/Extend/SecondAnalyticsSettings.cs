/*
 * Holds per-platform flags and ids, which SecondAnalyticsManager fills before it calls Initialize.
 */
namespace Tarnwick.Extend;

public sealed class SecondAnalyticsSettings
{
    public (bool IsEnabled, string GameId, string SdkKey) Android { get; set; } = (false, "", "");
    public (bool IsEnabled, string GameId, string SdkKey) Ios { get; set; } = (false, "", "");
}
