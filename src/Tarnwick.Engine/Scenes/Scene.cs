namespace Tarnwick.Engine.Scenes;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootObjects;

    internal List<SceneObject> RootObjects { get; } = [];
}
