namespace Tarnwick.Engine.Scenes;

/// <summary>A recipe for an object. Nothing in a copy wakes until the whole copy is built, wired and placed.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    public SceneObject Instantiate(Transform? parent = null) => Create(parent, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Create(parent, copy => copy.Transform.SetPose(position, rotation));

    public override string ToString() => name;

    private SceneObject Create(Transform? parent, Action<SceneObject>? place)
    {
        var copy = new SceneObject(name, parent);
        copy.Simulation.Lifecycle.Build(() =>
        {
            build(copy);
            place?.Invoke(copy);
        });
        return copy;
    }
}
