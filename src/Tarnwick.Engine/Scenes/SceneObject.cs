namespace Tarnwick.Engine.Scenes;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool isDying;

    /// <summary>Makes an empty object under <paramref name="parent"/>, or at the root of the scene being built.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Simulation = Simulation.Current;
        Name = name;
        Transform = new Transform(this, parent);
        IsActiveInHierarchy = parent?.SceneObject.IsActiveInHierarchy ?? true;
        if (parent is null)
            MoveToRootOf(Simulation.Scenes.Receiving);
        Simulation.Scenes.ObjectCount++;
    }

    /// <summary>Raised after the layer has changed.</summary>
    public event Action? LayerChanged;

    public Simulation Simulation { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has been called; the object lives until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    public IReadOnlyList<Component> Components => components;
    public Scene Scene => Transform.Root.SceneObject.RootScene!;

    private Scene? RootScene { get; set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. It wakes at once, or when the template or scene being built is complete.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Simulation.Lifecycle.Added(component);
        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new ContentException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>The first on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.IsActive)
                found = child.FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Appends all on this object and below it to <paramref name="results"/>, and returns that list.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.IsActive)
                child.FindAllInChildren(includeInactive, results);
        }
        return results;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
            return;

        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Removes the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Simulation.Lifecycle.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (isDying || IsDestroyed)
            return;

        isDying = true;
        RefreshActivity();
        MarkDestroyed();
        Transform.Unlink();
        MoveToRootOf(null);
    }

    /// <summary>Lets the object outlive every scene change.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        MoveToRootOf(Simulation.Scenes.Lasting);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void MoveToRootOf(Scene? scene)
    {
        RootScene?.RootObjects.Remove(this);
        RootScene = scene;
        scene?.RootObjects.Add(this);
    }

    internal void RefreshActivity()
    {
        // Every flag is settled before any step runs, so that a step sees the whole subtree in its new state.
        if (SettleActivity())
            RefreshComponents();
    }

    private bool SettleActivity()
    {
        var active = IsActive && !isDying && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        if (!active)
            components.ForEach(static component => component.StopAllSequences());
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SettleActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            Simulation.Lifecycle.Refresh(components[i]);

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var version = Transform.ChildrenVersion;
            Transform.GetChild(i).SceneObject.RefreshComponents();
            // A step moved a child away; refreshing is idempotent, so starting over misses nobody.
            if (version != Transform.ChildrenVersion)
                i = -1;
        }
    }

    private void MarkDestroyed()
    {
        isDying = true;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].HasWoken)
                Simulation.Lifecycle.Run(components[i], LifecycleStep.Destroy);
            components[i].IsDestroyed = true;
        }

        while (Transform.ChildCount > 0)
        {
            var child = Transform.GetChild(Transform.ChildCount - 1);
            if (child.SceneObject.isDying)
                child.Unlink();
            else
                child.SceneObject.DestroyNow();
        }
        IsDestroyed = true;
        Simulation.Scenes.ObjectCount--;
    }
}
