/*
 * Shows RemoteConfigManager's progress; without a fetch it goes straight to FetchFinish.
 */
namespace Tarnwick.RemoteConfig;

public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}
