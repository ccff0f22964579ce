namespace Tarnwick.Tracking;

public enum TrackerType : byte
{
    Analytics,

    /// <summary>Creates no tracker: the second analytics service is only initialised.</summary>
    SecondAnalytics,
}
