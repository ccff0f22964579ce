namespace Tarnwick.Core.Runtime.Pool;

/// <summary>Recycles plain objects. It may be shared between threads.</summary>
public sealed class MemoryPool<T>
    where T : class, IPoolable, new()
{
    private readonly Stack<T> _items = new();
    private readonly Lock _sync = new();

    /// <param name="maxCount">How many to make at once; it does not bound the pool.</param>
    public MemoryPool(int maxCount)
    {
        for (var i = 0; i < maxCount; i++)
            _items.Push(new T());
    }

    public T Get()
    {
        lock (_sync)
            return _items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
