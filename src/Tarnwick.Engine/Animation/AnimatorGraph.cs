namespace Tarnwick.Engine.Animation;

/// <summary>A state machine, shared by any number of animators once it is built. The first state is the default.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> states = [];

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState this[string name] =>
        states.Find(state => state.Name == name) ?? throw new ContentException($"No animator state is named '{name}'.");

    public AnimatorState Add(string name, AnimationClip clip)
    {
        states.Add(new AnimatorState(name, clip));
        return states[^1];
    }

    /// <summary>Lets a trigger lead to a state from all the states added so far, but those listed.</summary>
    public void FromAny(string trigger, AnimatorState to, float fade, params AnimatorState[] except)
    {
        foreach (var state in states.Except(except))
            state.On(trigger, to, fade);
    }
}
