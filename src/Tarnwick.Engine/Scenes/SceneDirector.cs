namespace Tarnwick.Engine.Scenes;

/// <summary>
/// Knows how to build each scene by name, and which are loaded. A loaded scene's components wake, then the load's
/// completion runs, and only then do they start.
/// </summary>
public sealed class SceneDirector
{
    private readonly Simulation simulation;
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> operations = new();
    private Scene? beingBuilt;

    internal SceneDirector(Simulation simulation)
    {
        this.simulation = simulation;
        loaded.Add(Main);
    }

    /// <summary>The scene that takes objects made at run time without a parent.</summary>
    public Scene Main { get; private set; } = new("Empty");
    public IReadOnlyList<Scene> Loaded => loaded;
    public IEnumerable<string> Names => builders.Keys;
    public bool IsBusy => operations.Count > 0;

    /// <summary>Objects made and not yet destroyed, parked ones included.</summary>
    public int ObjectCount { get; internal set; }

    internal Scene Lasting { get; } = new("Lasting");
    internal Scene Receiving => beingBuilt ?? Main;

    /// <summary>Root objects that <paramref name="build"/> makes belong to the scene.</summary>
    public void Register(string name, Action build) => builders[name] = build;

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene. Objects kept across scenes stay.</summary>
    public SceneOperation Load(string name, Action<SceneOperation>? completed = null)
    {
        var build = BuilderOf(name);
        return Enqueue(name, () => Replace(name, build), completed);
    }

    public SceneOperation LoadAdditive(string name, Action<SceneOperation>? completed = null)
    {
        var build = BuilderOf(name);
        return Enqueue(name, () => Populate(new Scene(name), build), completed);
    }

    /// <summary>Completes even if the scene turns out not to be loaded.</summary>
    public SceneOperation Unload(string name, Action<SceneOperation>? completed = null) =>
        Enqueue(name, () => Clear(loaded.Find(scene => scene.Name == name && scene != Main)), completed);

    /// <summary>Builds objects outside any scene load, waking them together once <paramref name="build"/> has wired them.</summary>
    public void Build(Action build) => simulation.Lifecycle.Build(build);

    /// <summary>Searches every scene. It visits every object, so it is not for per-frame use.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in loaded.Prepend(Lasting).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.FindAllInChildren(includeInactive, results);
        }
        return results;
    }

    internal void CompleteOperations()
    {
        for (var due = operations.Count; due > 0; due--)
        {
            var operation = operations.Dequeue();
            try
            {
                operation.Work();
                operation.IsDone = true;
                operation.Completed?.Invoke(operation);
            }
            catch (Exception exception)
            {
                simulation.Faults.Report(exception, $"scene '{operation.SceneName}'");
            }
        }
    }

    private Action BuilderOf(string name) =>
        builders.GetValueOrDefault(name) ?? throw new ContentException($"There is no scene named '{name}'.");

    private SceneOperation Enqueue(string name, Action work, Action<SceneOperation>? completed)
    {
        var operation = new SceneOperation(name, work, completed);
        operations.Enqueue(operation);
        return operation;
    }

    private void Replace(string name, Action build)
    {
        Main = new Scene(name);
        foreach (var scene in loaded.ToArray())
            Clear(scene);
        Populate(Main, build);
    }

    private void Populate(Scene scene, Action build)
    {
        loaded.Add(scene);
        Build(() =>
        {
            beingBuilt = scene;
            try
            {
                build();
            }
            finally
            {
                beingBuilt = null;
            }
        });
    }

    private void Clear(Scene? scene)
    {
        if (scene is null)
            return;

        // Everything is switched off before anything is destroyed: a disable step may still rescue pooled objects.
        foreach (var root in scene.RootObjects.ToArray())
        {
            if (scene.RootObjects.Contains(root))
                root.SetActive(false);
        }
        while (scene.RootObjects.Count > 0)
            scene.RootObjects[^1].DestroyNow();
        loaded.Remove(scene);
    }
}
