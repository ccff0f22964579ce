namespace Tarnwick.Engine.Tweening;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when its delay is over, goes on
/// while its target is switched off, and dies silently with a destroyed target.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly TweenSystem system = Simulation.Current.Service<TweenSystem>();
    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Tween? previous;
    private Tween? next;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private double elapsed;
    private int loops = 1;
    private bool isYoyo;
    private bool isUnscaled;
    private bool hasBegun;

    /// <param name="begin">Reads the start value and returns the function that shows an eased fraction.</param>
    internal Tween(object? target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        this.duration = MathF.Max(duration, 0f);
        this.begin = begin;
        system.Add(this);
    }

    public object? Target { get; private set; }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    private bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, each from the start value.</summary>
    public Tween Looped(int count = Forever)
    {
        loops = count == 0 ? 1 : count;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> legs, every second one backwards: 2 is there and back.</summary>
    public Tween Yoyo(int count = Forever)
    {
        isYoyo = true;
        return Looped(count);
    }

    /// <summary>Ignores the time scale, so it runs while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>Names what <see cref="Tweens.Kill"/> finds it by, and what it dies with.</summary>
    public Tween OwnedBy(object owner)
    {
        Target = owner;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Holds <paramref name="follower"/> back until this completes, and returns it. Killing a link kills the chain.</summary>
    public Tween Then(Tween follower)
    {
        next = follower;
        follower.previous = this;
        return follower;
    }

    /// <summary>Stops it where it is, or with <paramref name="complete"/> jumps to the end and runs the completion.</summary>
    public void Kill(bool complete = false)
    {
        var first = this;
        while (first.previous is not null)
            first = first.previous;

        for (var link = first; link is not null; link = link.next)
        {
            if (complete && link.IsActive && link.loops > 0 && !link.HasLostTarget)
                link.Finish();
            link.IsActive = false;
        }
    }

    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        if (HasLostTarget)
            Kill();

        var seconds = isUnscaled ? unscaledSeconds : scaledSeconds;
        if (!IsActive || previous is { IsActive: true } || (seconds <= 0f && duration + delay > 0f))
            return;

        elapsed += seconds;
        var played = elapsed - delay;
        if (played < 0)
            return;

        // The margin keeps rounding from adding a frame to a whole number of frames.
        const double Margin = 1e-5;
        if (duration == 0f || (loops > 0 && played + Margin >= (double)duration * loops))
        {
            Finish();
            return;
        }

        var leg = (long)(played / duration);
        var fraction = (float)(played / duration - leg);
        Show(isYoyo && leg % 2 == 1 ? 1f - fraction : fraction);
    }

    private void Finish()
    {
        IsActive = false;
        Show(isYoyo && loops % 2 == 0 ? 0f : 1f);
        system.Faults.Guard(completed, Target);
    }

    private void Show(float fraction)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            apply = begin?.Invoke();
        }
        apply?.Invoke(ease.Apply(fraction));
        updated?.Invoke();
    }
}
