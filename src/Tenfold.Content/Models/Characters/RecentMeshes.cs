namespace Tenfold.Content.Models.Characters;

/// <summary>
/// Keeps the meshes of the last few keys asked for, and lets older ones go: there are far more outfits than are
/// ever worn at once. A mesh that is let go lives on for as long as something draws it.
/// </summary>
public sealed class RecentMeshes<TKey>(int capacity, Func<TKey, Mesh> make)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, Mesh Mesh)>> byKey = [];
    private readonly LinkedList<(TKey Key, Mesh Mesh)> newestFirst = new();
    private readonly Lock sync = new();

    public int Count
    {
        get
        {
            lock (sync)
                return byKey.Count;
        }
    }

    public Mesh Get(TKey key)
    {
        lock (sync)
        {
            if (byKey.TryGetValue(key, out var known))
            {
                newestFirst.Remove(known);
                newestFirst.AddFirst(known);
                return known.Value.Mesh;
            }

            if (byKey.Count >= capacity && newestFirst.Last is { } oldest)
            {
                newestFirst.RemoveLast();
                byKey.Remove(oldest.Value.Key);
            }
            var made = newestFirst.AddFirst((key, make(key)));
            byKey[key] = made;
            return made.Value.Mesh;
        }
    }
}
