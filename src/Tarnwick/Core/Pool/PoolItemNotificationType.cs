namespace Tarnwick.Core.Runtime.Pool;

/// <summary>How a pooled copy hears that it was taken or returned.</summary>
public enum PoolItemNotificationType
{
    None,

    /// <summary>Its <see cref="IQuickPoolItem"/> components are called.</summary>
    Interface,

    /// <summary>The method of that name is called on each of its components that has one.</summary>
    SendMessage,

    /// <summary>The same, on its children too.</summary>
    BroadcastMessage,
}
