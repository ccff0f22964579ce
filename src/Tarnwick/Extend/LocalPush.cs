namespace Tarnwick.Extend;

/// <summary>Hands out a token; no message ever comes.</summary>
public sealed class LocalPush : IPushService
{
    public void Subscribe(Action<string> tokenReceived, Action<string> messageReceived) =>
        MainThreadQueue.Post(() => tokenReceived("local"));
}
