/*
 * Steps a phase through the current state's clip and follows transitions between states.
 * AnimationSystem calls Advance for a live animator; it answers pending triggers, checks
 * conditions, moves Phase on, raises the events passed and then updates the blends. State changes
 * go through Enter, which resets Phase, raisedUpTo and the fade together. Listeners run in the
 * middle of these steps and may call Play or SetTrigger, so the loops allow for the state changing
 * under them.
 */
namespace Tarnwick.Engine.Animation;

/// <summary>
/// Runs a state machine on a rig. Triggers are tried in the order in which they were set, and one that the current
/// state does not answer is dropped, so none can go stale. Switching the object off returns to the default state;
/// switching off an object above it, as a pool does, also clears the parameters.
/// </summary>
public sealed partial class Animator(AnimatorGraph graph, Transform[] joints) : Component
{
    private const float NotStarted = -1f;

    /// <summary>
    /// Floats, bools and integers share this table; a parameter that was not set reads as 0 or
    /// false.
    /// </summary>
    private readonly Dictionary<int, float> values = [];
    private readonly List<int> triggers = [];
    private readonly List<IAnimationListener> listeners = [];
    private AnimatorState state = graph.States[0];
    private int? deferred;
    /// <summary>
    /// The phase up to which events have been raised. NotStarted lies below 0, so that an event at
    /// phase 0 still comes due.
    /// </summary>
    private float raisedUpTo = NotStarted;

    public float Speed { get; set; } = 1f;
    public bool IsUnscaled { get; set; }

    /// <summary>The state that plays now.</summary>
    public string StateName => state.Name;

    /// <summary>How many times the current clip has played.</summary>
    public float Phase { get; private set; }

    /// <summary>The number of a parameter's name; the same in every run.</summary>
    public static int Hash(string name)
    {
        // FNV-1a over the UTF-16 units, since string.GetHashCode differs between runs.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int parameter) => values.GetValueOrDefault(parameter);

    public bool GetBool(int parameter) => GetFloat(parameter) != 0f;

    public void SetFloat(int parameter, float value) => values[parameter] = value;

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public void SetInteger(int parameter, int value) => SetFloat(parameter, value);

    public void SetTrigger(int trigger)
    {
        // A trigger set twice is pending once, in its later place.
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public void AddListener(IAnimationListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    /// <summary>Goes to a state whatever the transitions say, and forgets the pending triggers.</summary>
    public void Play(string stateName, float fade = 0f)
    {
        triggers.Clear();
        deferred = null;
        Enter(graph[stateName], fade);
    }

    internal void Advance(float seconds)
    {
        AnswerTriggers();
        FollowConditions();
        Phase += seconds * Speed / state.Clip.Seconds;
        RaiseEvents();
        // A clip that has just ended may be left in this same frame, after its last events were
        // raised.
        if (Phase >= 1f && !state.Clip.Loops)
            FollowConditions();
        AdvanceBlends(seconds);
        if (AlwaysPoses)
            Pose();
    }

    protected override void OnWake()
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is IAnimationListener listener)
                AddListener(listener);
        }
    }

    protected override void OnEnable() => SceneObject.Simulation.Service<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        SceneObject.Simulation.Service<AnimationSystem>().Animators.Remove(this);
        if (SceneObject.IsActiveInHierarchy)
            return;

        Play(graph.States[0].Name);
        // The object itself is still on here, so it was one above it that went off.
        if (SceneObject.IsActive)
            values.Clear();
    }

    private void AnswerTriggers()
    {
        if (deferred is { } kept && !state.Deferred.Contains(kept))
        {
            deferred = null;
            Answer(kept);
        }

        // The starting count bounds the loop, so triggers set by listeners cannot prolong it; a
        // listener's Play may empty the list early.
        for (var left = triggers.Count; left > 0 && triggers.Count > 0; left--)
        {
            var trigger = triggers[0];
            triggers.RemoveAt(0);
            Answer(trigger);
        }
    }

    private void Answer(int trigger)
    {
        if (state.Deferred.Contains(trigger))
            deferred = trigger;

        foreach (var transition in state.Transitions)
        {
            if (transition.Trigger != trigger || Phase >= transition.AnsweredBefore)
                continue;
            // Leaving on a trigger also forgets one kept earlier, while leaving on a condition
            // carries it along.
            deferred = null;
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void FollowConditions()
    {
        foreach (var transition in state.Transitions)
        {
            if (Phase < transition.ExitPhase || transition.Condition?.Invoke(this) != true)
                continue;
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void Enter(AnimatorState next, float fade)
    {
        var (left, reached) = (state, raisedUpTo);
        (state, Phase, raisedUpTo) = (next, 0f, NotStarted);
        BeginFade(fade);
        foreach (var (phase, name, isAssured) in left.Events)
        {
            // With raisedUpTo at 0.4, an assured event at 0.6 is raised on leaving, but one at 0.3
            // already was.
            if (isAssured && phase > reached)
                Raise(name);
        }
    }

    private void RaiseEvents()
    {
        var (playing, from) = (state, raisedUpTo);
        // Written before any listener runs: Enter resets it, and a later write would undo that.
        raisedUpTo = Phase;
        foreach (var (phase, name, _) in playing.Events)
        {
            // The next pass of this phase after the last step: for phase 0.25 and from 1.5,
            // floor(1.25) is 1, so due is 2.25.
            var due = playing.Clip.Loops && from >= 0f ? phase + MathF.Floor(from - phase) + 1f : phase;
            if (state == playing && from < due && due <= Phase)
                Raise(name);
        }
    }

    private void Raise(string name)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                listeners[i].OnAnimationEvent(name);
            }
            catch (Exception exception)
            {
                SceneObject.Simulation.Faults.Report(exception, listeners[i]);
            }
        }
    }
}
