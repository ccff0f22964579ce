namespace Tarnwick.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>. Times are phases of its clip, from 0 to 1.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public const float UsualFade = 0.12f;

    public string Name => name;
    public AnimationClip Clip => clip;

    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<(float Phase, string Name, bool IsAssured)> Events { get; } = [];
    internal List<int> Deferred { get; } = [];
    internal (int Parameter, AnimationClip Clip)? Blend { get; private set; }

    /// <summary>Mixes in another clip as a float parameter goes from 0 to 1.</summary>
    public AnimatorState Blending(string parameter, AnimationClip other)
    {
        Blend = (Animator.Hash(parameter), other);
        return this;
    }

    /// <summary>Raises an event on every pass. An assured one is also raised if the state is left before it.</summary>
    public AnimatorState Raising(string eventName, float phase, bool assured = false)
    {
        Events.Add((phase, eventName, assured));
        return this;
    }

    /// <summary>Keeps the last of these triggers for the next state, where others would be dropped.</summary>
    public AnimatorState Deferring(params string[] triggers)
    {
        Deferred.AddRange(triggers.Select(Animator.Hash));
        return this;
    }

    /// <summary>Leaves on a trigger; one that comes at or after <paramref name="before"/> is not answered here.</summary>
    public AnimatorState On(
        string trigger,
        AnimatorState to,
        float fade = UsualFade,
        float before = float.PositiveInfinity
    )
    {
        Transitions.Add(new AnimatorTransition(to, fade, Animator.Hash(trigger), null, 0f, before));
        return this;
    }

    /// <summary>Leaves once the condition holds, but not before the clip has played <paramref name="after"/> times.</summary>
    public AnimatorState When(
        Func<Animator, bool> condition,
        AnimatorState to,
        float fade = UsualFade,
        float after = 0f
    )
    {
        Transitions.Add(new AnimatorTransition(to, fade, null, condition, after));
        return this;
    }

    public AnimatorState Then(AnimatorState to, float fade = UsualFade, float after = 1f) =>
        When(static _ => true, to, fade, after);
}
