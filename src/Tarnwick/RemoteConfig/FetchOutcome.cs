/*
 * Says how a fetch ended; ServiceRemoteConfig activates values only on Success.
 */
namespace Tarnwick.RemoteConfig;

public enum FetchOutcome
{
    Success,
    Error,
    Throttled,
    Pending,
}
