/*
 * Makes tweens from a getter, an end value and a setter, and finds running ones by target. The
 * typed factories all go through Between, which supplies the function a Tween calls with each
 * eased fraction. Searches read the current simulation's list, where finished tweens linger until
 * the end of a pass, so they test IsActive as well.
 */
namespace Tarnwick.Engine.Tweening;

/// <summary>Tweens of plain values, and killing by target.</summary>
public static class Tweens
{
    /// <summary>How many tweens are running or waiting.</summary>
    public static int ActiveCount => All.Count(static tween => tween.IsActive);

    private static List<Tween> All => Simulation.Current.Service<TweenSystem>().All;

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(object? target, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(target, get, to, seconds, set, float.Lerp);

    public static Tween Vector(object? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(target, get, to, seconds, set, Vector2.Lerp);

    public static Tween Vector(object? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(target, get, to, seconds, set, Vector3.Lerp);

    /// <summary>
    /// Graphics.Color is qualified because plain Color would mean this method here.
    /// </summary>
    public static Tween Color(object? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Between(target, get, to, seconds, set, Graphics.Color.Lerp);

    public static Tween TweenTint(this MeshRenderer renderer, Color to, float seconds) =>
        Color(renderer, () => renderer.Tint, to, seconds, color => renderer.Tint = color);

    /// <summary>Calls back after a while, on scaled time unless it is made <see cref="Tween.Unscaled"/>.</summary>
    public static Tween After(float seconds, Action? callback, object? target = null) =>
        new Tween(target, seconds, null).OnComplete(callback);

    /// <summary>
    /// Targets are compared by reference. Killing one link ends its whole chain, including links
    /// that have other targets.
    /// </summary>
    public static void Kill(object target, bool complete = false)
    {
        var all = All;
        // The count is fixed first, so a tween made by a completion callback survives, even on the
        // same target.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsActive && all[i].Target == target)
                all[i].Kill(complete);
        }
    }

    public static void KillTweens(this IDestroyable target, bool complete = false) => Kill(target, complete);

    /// <summary>
    /// A tween still in its delay, or waiting for an earlier link, counts too.
    /// </summary>
    public static bool IsTweening(object target)
    {
        foreach (var tween in All)
        {
            if (tween.IsActive && tween.Target == target)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The end value is fixed when the tween is made, but the start value is read only when it
    /// begins. Curves that overshoot pass mix fractions outside 0 to 1.
    /// </summary>
    internal static Tween Between<T>(
        object? target,
        Func<T> get,
        T to,
        float seconds,
        Action<T> set,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                // At exactly 1 the end value itself is set, so rounding in mix cannot leave the
                // target slightly off.
                return fraction => set(fraction == 1f ? to : mix(from, to, fraction));
            }
        );
}
