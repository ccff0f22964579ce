/*
 * Groups actions with their bindings and registers with the current simulation's input system
 * while enabled. The system polls each registered map once a frame, and the map polls its actions
 * in array order. Enable and Disable therefore need a current simulation.
 */
namespace Tarnwick.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    public InputActionMap(string name, InputAction[] actions, InputBinding[] bindings)
    {
        (Name, Actions, Bindings) = (name, actions, bindings);
        // Hands each binding to the action it names; an unknown name throws here.
        foreach (var binding in bindings)
            GetAction(binding.Action).Bindings.Add(binding);
    }

    public string Name { get; }
    public InputAction[] Actions { get; }
    public InputBinding[] Bindings { get; }
    public bool Enabled { get; private set; }

    internal InputActionAsset Asset { get; set; } = null!;

    public InputAction GetAction(string name) =>
        Array.Find(Actions, action => action.Name == name)
        ?? throw new ContentException($"The input map '{Name}' has no action '{name}'.");

    public void Enable()
    {
        // Without this check a second call would list the map twice and poll it twice a frame.
        if (Enabled)
            return;

        Enabled = true;
        Simulation.Current.Service<InputActionSystem>().Maps.Add(this);
    }

    /// <summary>Stops listening, and lets go of whatever is held so that no listener is left with a stuck control.</summary>
    public void Disable()
    {
        if (!Enabled)
            return;

        // Cleared before the actions are released, so a listener that calls Disable again returns
        // at once.
        Enabled = false;
        Simulation.Current.Service<InputActionSystem>().Maps.Remove(this);
        foreach (var action in Actions)
            action.Change(Vector2.Zero);
    }

    internal void Poll(InputSnapshot input)
    {
        // Enabled is checked before each action because a listener may disable the map midway;
        // polling on would press the released actions again.
        for (var i = 0; i < Actions.Length && Enabled; i++)
            Actions[i].Poll(input, Asset);
    }
}
