/*
 * Keeps inactive copies of one template for reuse. QuickInstantiate takes the copy parked last and
 * builds a new one only when no usable copy is left; QuickDestroy parks a copy again. Init comes
 * before either, since it sets the root and the ID and preloads; the constructors that take a root
 * call it themselves. The stack gives the order of reuse and the set tells whether an object is
 * parked, so both must change together, which is why removal goes through Pop.
 */
namespace Tarnwick.Core.Runtime.Pool;

/// <summary>Hands out copies of one template and parks them, switched off, when they come back.</summary>
public sealed class QuickPool
{
    /// <summary>
    /// Limits the parked copies, not those in use; zero or less means no limit.
    /// </summary>
    public int Capacity;
    public int PreloadCount;
    public PoolItemNotificationType NotificationType;

    /// <summary>Whether preloaded copies stay asleep until they are first taken.</summary>
    public bool WarmOnLoad = true;

    /// <summary>Whether a returned copy moves under the pool's root, out of reach of its scene's unloading.</summary>
    public bool ParentOnCache;
    public bool useCustomID;
    /// <summary>
    /// Read only when useCustomID is set; otherwise the ID is the template's number.
    /// </summary>
    public int customID = -1;

    private readonly Template? sourceTemplate;
    private readonly Stack<SceneObject> cache = new();
    private readonly HashSet<SceneObject> parked = [];
    private Transform? parentTransform;

    /// <summary>A pool for a manager's predefined list; the manager sets it up.</summary>
    public QuickPool(Template? template) => sourceTemplate = template;

    public QuickPool(Template? template, Transform root, bool warmOnLoad, int preloadCount, int capacity)
        : this(null, template, root, warmOnLoad, preloadCount, capacity) { }

    public QuickPool(int? id, Template? template, Transform root, bool warmOnLoad, int preloadCount, int capacity)
        : this(template)
    {
        useCustomID = id.HasValue;
        customID = id ?? customID;
        (WarmOnLoad, PreloadCount, Capacity) = (warmOnLoad, preloadCount, capacity);
        // The settings must be in place by now, as Init reads them to choose the ID and to
        // preload.
        Init(root);
    }

    public int ID { get; private set; }
    public bool IsValid { get; private set; }
    public string Name => sourceTemplate?.Name ?? "";
    public int Cached => cache.Count;

    public bool Init(Transform root)
    {
        IsValid = sourceTemplate is not null;
        if (sourceTemplate is null)
        {
            Log.Error("Creating pool with null prefab!");
            return false;
        }

        parentTransform = root;
        ID = useCustomID ? customID : TemplateIds.Of(sourceTemplate);
        Preload(PreloadCount);
        return true;
    }

    /// <summary>Makes this many copies and parks them.</summary>
    public void Preload(int count)
    {
        // New copies are parked through QuickDestroy, so Capacity holds here too: with a count of
        // 5 and a Capacity of 3, the last two are destroyed as soon as they are built. With
        // WarmOnLoad off, a copy is switched on once before it is parked.
        for (var i = 0; i < count; i++)
            QuickDestroy(MakeCopy(Vector3.Zero, Quaternion.Identity, null, active: !WarmOnLoad));
    }

    public SceneObject QuickInstantiate(Transform? parent = null) =>
        QuickInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T QuickInstantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class => QuickInstantiate(position, rotation, parent).Get<T>();

    /// <summary>The pose is relative to the parent. Given no parent, a reused copy stays under the one it had.</summary>
    public SceneObject QuickInstantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        // A parked copy that was destroyed elsewhere is dropped and the next one tried, until Pop
        // gives null for an empty stack.
        while (Pop() is { } copy)
        {
            if (copy.IsDestroyed || copy.IsDoomed)
            {
                Log.Warning(
                    $"The pool with the {Name} prefab contains null entry. Don't destroy cached items manually!"
                );
                continue;
            }

            if (parent is not null && parent != copy.Transform.Parent)
                copy.Transform.SetParent(parent, keepWorldPose: false);
            // The pose is set first, so that the copy does not become active where it was last
            // used.
            Place(copy, position, rotation);
            copy.SetActive(true);
            PoolNotifier.Taken(copy, NotificationType);
            return copy;
        }
        return MakeCopy(position, rotation, parent, active: true);
    }

    /// <summary>Parks the object. Returning one that is already parked does nothing.</summary>
    public void QuickDestroy(SceneObject? obj)
    {
        if (!obj.Exists())
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }
        if (parked.Contains(obj))
            return;
        // A full pool destroys the object instead, without a Returned notice.
        if (Capacity > 0 && cache.Count >= Capacity)
        {
            obj.Destroy();
            return;
        }

        parked.Add(obj);
        cache.Push(obj);
        if (ParentOnCache)
            obj.Transform.SetParent(parentTransform, keepWorldPose: false);
        // Sent before the switch-off, so that an object coming back from use has not yet been
        // deactivated by the pool.
        PoolNotifier.Returned(obj, NotificationType);
        obj.SetActive(false);
    }

    public void ClearCache()
    {
        while (Pop() is { } copy)
            copy.Destroy();
    }

    /// <summary>Destroys the parked copies, one a frame.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return Wait.EndOfFrame;
            // Copies may be taken during the wait, so the stack can be empty by now.
            Pop()?.Destroy();
        }
    }

    private static void Place(SceneObject copy, Vector3 position, Quaternion rotation)
    {
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
    }

    private SceneObject? Pop()
    {
        if (cache.TryPop(out var copy))
            parked.Remove(copy);
        return copy;
    }

    /// <summary>
    /// Throws without a template. The copy is assigned inside the callback, so this relies on Build
    /// running it before returning.
    /// </summary>
    private SceneObject MakeCopy(Vector3 position, Quaternion rotation, Transform? parent, bool active)
    {
        var template = sourceTemplate ?? throw new InvalidOperationException("This pool has no template.");
        SceneObject copy = null!;
        Simulation.Current.Scenes.Build(() =>
        {
            copy = template.Instantiate(parent);
            Place(copy, position, rotation);
            copy.SetActive(active);
        });
        return copy;
    }
}
