namespace Tarnwick.Core.Runtime.EventManager;

/// <summary>The event bus. A record reaches the listeners of its exact class at once, in registration order.</summary>
public sealed class EventManager
{
    private readonly Dictionary<Type, Listener[]> delegates = [];
    private readonly HashSet<Delegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    public static EventManager Instance => Simulation.Current.Service<EventManager>();

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Registering the same object and method again changes nothing.</summary>
    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (!delegateLookup.Add(listener))
            return;

        var earlier = delegates.GetValueOrDefault(typeof(T), []);
        delegates[typeof(T)] = [.. earlier, new Listener(listener, e => listener((T)e))];
    }

    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(listener))
            return;

        var remaining = Array.FindAll(delegates[typeof(T)], each => !each.Handler.Equals(listener));
        if (remaining.Length == 0)
            delegates.Remove(typeof(T));
        else
            delegates[typeof(T)] = remaining;
    }

    /// <summary>Calls the listeners that were registered when the call began; the arrays are never changed in place.</summary>
    public void Raise(GameEvent e)
    {
        if (!delegates.TryGetValue(e.GetType(), out var listeners))
            return;

        foreach (var listener in listeners)
            listener.Deliver(e);
    }

    private readonly record struct Listener(Delegate Handler, Action<GameEvent> Deliver);
}
