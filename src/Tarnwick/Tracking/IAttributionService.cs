/*
 * Takes reports of ad revenue; LocalAnalytics records them beside the analytics events.
 */
namespace Tarnwick.Tracking;

public interface IAttributionService
{
    void TrackAdRevenue(AdRevenue revenue);
}
