/*
 * Lets a push service hand over its token and messages as strings through two callbacks.
 */
namespace Tarnwick.Extend;

public interface IPushService
{
    void Subscribe(Action<string> tokenReceived, Action<string> messageReceived);
}
