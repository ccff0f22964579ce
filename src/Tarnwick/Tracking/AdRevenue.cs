/*
 * Carries the details of one ad payment, which LocalAnalytics flattens into parameters.
 */
namespace Tarnwick.Tracking;

public sealed record AdRevenue(
    string Platform,
    string Currency,
    double Revenue,
    string AdUnitId,
    string Network,
    string Placement
);
