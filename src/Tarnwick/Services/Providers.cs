/*
 * Finds each outside service in the current simulation, and creates the local one on first need. A
 * replacement has to be provided before its first use, because users such as AnalyticsTracker and
 * ServiceRemoteConfig keep the instance they get when constructed.
 */
namespace Tarnwick.Services;

/// <summary>The outside services. Each is the local one unless another was provided to the simulation beforehand.</summary>
public static class Providers
{
    public static ServiceSettings Settings => Resolve(static () => ServiceSettings.Load());
    public static IAdNetwork AdNetwork => Resolve<IAdNetwork>(static () => new LocalAdNetwork(Settings));
    /// <summary>
    /// Analytics and attribution both fall back to the same journal, so their records share one
    /// sequence and one file.
    /// </summary>
    public static IAnalyticsService Analytics => Resolve<IAnalyticsService>(static () => Journal);
    public static IAttributionService Attribution => Resolve<IAttributionService>(static () => Journal);
    public static IRemoteConfigService RemoteConfig =>
        Resolve<IRemoteConfigService>(static () => new LocalRemoteConfig());
    public static IReviewService Review => Resolve<IReviewService>(static () => new LocalReview());
    public static IPushService Push => Resolve<IPushService>(static () => new LocalPush());
    public static ISecondAnalyticsService SecondAnalytics =>
        Resolve<ISecondAnalyticsService>(static () => new LocalSecondAnalytics());

    /// <summary>Where the local analytics and attribution services write.</summary>
    public static LocalAnalytics Journal => Simulation.Current.Service<LocalAnalytics>();

    public static bool IsOnline => Settings.Online;

    /// <summary>
    /// Callers name the interface as T; an inferred T would be the local class, and the lookup
    /// would miss a replacement registered under the interface.
    /// </summary>
    private static T Resolve<T>(Func<T> local)
        where T : class => Simulation.Current.Find<T>() ?? Simulation.Current.Provide(local());
}
