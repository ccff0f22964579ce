namespace Tenfold.Content.Modes;

/// <summary>What a mini-game installs itself into.</summary>
public sealed record ModeSetup(GameManager Manager, GameController Hub, UIMainManager Ui)
{
    public ObjectPool Pool => Manager.objectPool;

    /// <summary>Registers a map scene; <paramref name="build"/> runs afresh on every load.</summary>
    public void Map(string name, Action build) => Hub.SceneObject.Simulation.Scenes.Register(name, build);

    /// <summary>Registers maps as <paramref name="prefix"/> followed by 1, 2 and so on, and returns their names.</summary>
    public List<string> Maps(string prefix, params IReadOnlyList<Action> builders)
    {
        var names = new List<string>();
        foreach (var build in builders)
        {
            names.Add($"{prefix}{names.Count + 1}");
            Map(names[^1], build);
        }
        return names;
    }
}
