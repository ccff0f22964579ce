/*
 * Pairs the subscribing of an object to events with its unsubscribing.
 */
namespace Tarnwick.Core.Runtime.EventManager;

public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
