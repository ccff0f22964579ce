/*
 * Tells the components of a pooled copy that it was taken or returned. Taken and Returned pass
 * Notify both a method name and a direct call, and the notification type decides which is used and
 * whether children are included.
 */
using System.Reflection;

namespace Tarnwick.Core.Runtime.Pool;

internal static class PoolNotifier
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Taken(SceneObject copy, PoolItemNotificationType type) =>
        Notify(copy, type, nameof(IQuickPoolItem.OnQuickInstantiate), static item => item.OnQuickInstantiate());

    public static void Returned(SceneObject copy, PoolItemNotificationType type) =>
        Notify(copy, type, nameof(IQuickPoolItem.OnQuickDestroy), static item => item.OnQuickDestroy());

    private static void Notify(
        SceneObject copy,
        PoolItemNotificationType type,
        string message,
        Action<IQuickPoolItem> call
    )
    {
        if (type == PoolItemNotificationType.None)
            return;

        var hearers =
            type == PoolItemNotificationType.BroadcastMessage ? copy.FindAllInChildren<Component>() : copy.Components;
        for (var i = 0; i < hearers.Count; i++)
        {
            // Lookup by name needs no interface and finds non-public methods too, but only ones
            // without parameters; a component that has none is passed over.
            if (type != PoolItemNotificationType.Interface)
                hearers[i].GetType().GetMethod(message, AnyInstanceMethod, Type.EmptyTypes)?.Invoke(hearers[i], null);
            else if (hearers[i] is IQuickPoolItem item)
                call(item);
        }
    }
}
