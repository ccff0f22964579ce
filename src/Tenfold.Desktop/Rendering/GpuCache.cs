namespace Tenfold.Desktop.Rendering;

/// <summary>GPU copies of immutable things, made on first use and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int keepFrames, Func<TKey, TValue> create, Action<TValue> free)
    : IDisposable
    where TKey : class
{
    private const int SweepInterval = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int Count => entries.Count;

    /// <summary>How many were asked for in the last frame; the rest are only waiting to be freed.</summary>
    public int InUse
    {
        get
        {
            var used = 0;
            foreach (var (_, entry) in entries)
                used += entry.LastUsed == frame - 1 ? 1 : 0;
            return used;
        }
    }

    public TValue Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            entry = (create(key), -1);
        if (entry.LastUsed != frame)
            entries[key] = (entry.Value, frame);
        return entry.Value;
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            FreeUnusedFor(keepFrames);
    }

    public void Dispose() => FreeUnusedFor(-1);

    private void FreeUnusedFor(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= frames)
                continue;

            free(entry.Value);
            entries.Remove(key);
        }
    }
}
