/*
 * An event carrying one flag for the success of a remote configuration fetch.
 */
namespace Tarnwick.RemoteConfig;

public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}
