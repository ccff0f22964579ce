/*
 * Finds pools by integer id and makes missing ones on demand. The static calls reach the
 * dictionary through Registered, which throws when the current simulation has no live manager. The
 * lookups by template and by id both fall through to the CreatePool that takes an optional id,
 * while predefined pools are entered by OnWake.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Core.Runtime.Pool;

/// <summary>The registry of pools. Its object is the root of them all.</summary>
public sealed class QuickPoolManager : Component
{
    /// <summary>
    /// Read once, in OnWake, and then emptied; a pool added later is not registered.
    /// </summary>
    public List<QuickPool> predefinedPools = [];

    private readonly Dictionary<int, QuickPool> pools = [];

    public static QuickPoolManager? Instance => Simulation.Current.Find<QuickPoolManager>();
    public static Dictionary<int, QuickPool> Pools => Registered.pools;

    private static QuickPoolManager Registered =>
        Instance is { IsDestroyed: false } manager
            ? manager
            : throw new InvalidOperationException("No QuickPoolManager is present in the scene.");

    /// <summary>The template's pool, made on first use with no limit.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static QuickPool? GetPool(Template? template, int preloadCount = 0)
    {
        if (template is not null)
            return CreatePool(template, true, preloadCount, 0);

        Log.Error("Trying to get pool for null object");
        return null;
    }

    /// <summary>
    /// A known id wins and the template is then ignored, so a null template gives null only when
    /// the id is unknown.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static QuickPool? GetPool(int id, Template? template) =>
        Pools.GetValueOrDefault(id) ?? CreatePool(id, template, true, 0, 0);

    /// <summary>A pool that already exists is returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static QuickPool? CreatePool(Template? template, bool warmOnLoad, int preloadCount, int capacity) =>
        CreatePool(null, template, warmOnLoad, preloadCount, capacity);

    [return: NotNullIfNotNull(nameof(template))]
    public static QuickPool? CreatePool(int? id, Template? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }

        // A pool made under a custom id is stored under that id alone, so a lookup by template
        // does not find it and makes a second pool.
        var key = id ?? TemplateIds.Of(template);
        if (!Pools.TryGetValue(key, out var pool))
            Pools[key] = pool = new QuickPool(id, template, Registered.Transform, warmOnLoad, preloadCount, capacity);
        return pool;
    }

    public static void CreatPoolIfNotExisted(Template template, int preloadCount, int capacity) =>
        CreatePool(template, true, preloadCount, capacity);

    /// <summary>
    /// Destroys the parked copies only; those handed out live on.
    /// </summary>
    public static void DestroyPool(QuickPool pool)
    {
        pool.ClearCache();
        Pools.Remove(pool.ID);
    }

    /// <summary>Empties one pool after the other, a copy a frame. The pools stay registered.</summary>
    public static IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        // Works on a copy of the list, because a pool registered between two frames would
        // otherwise break the enumeration.
        foreach (var pool in Pools.Values.ToArray())
        {
            using var clearing = pool.CoClearCache();
            while (clearing.MoveNext())
                yield return clearing.Current;
        }
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Log.Error("You cannot have more than one instance of QuickPoolManager in the scene!");
            return;
        }

        Simulation.Current.Provide(this);
        foreach (var pool in predefinedPools)
        {
            // A pool without a template fails Init and is left out; of several with one ID, the
            // first keeps it.
            if (pool.Init(Transform) && !pools.TryAdd(pool.ID, pool))
                Log.Error(
                    "QuickPoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs"
                );
        }
        predefinedPools.Clear();
    }
}
