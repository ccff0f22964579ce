/*
 * Each type used as T takes one index on first use, shared by all tables, and each table keeps its
 * own service at that index.
 */
namespace Tarnwick.Engine;

/// <summary>Services by type, at the cost of one array read.</summary>
internal sealed class ServiceTable : IDisposable
{
    private static int slotCount;

    private object?[] slots = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Set<T>(T service)
        where T : class
    {
        // Indexes start at 1, so twice the index always leaves room: index 3 grows the array to 6.
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
    }

    public void Dispose()
    {
        foreach (var service in slots.OfType<IDisposable>().Distinct())
            service.Dispose();
        slots = [];
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
