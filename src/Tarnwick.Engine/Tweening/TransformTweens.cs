/*
 * Builds tweens that move, scale and turn a transform, by handing Tweens or Tween a getter and a
 * setter. The getter runs when the tween first shows a value, not when it is made, so a delayed or
 * chained tween starts from wherever the transform is by then. The transform is also the tween's
 * target, so killing by target finds it and destroying it ends the tween.
 */
namespace Tarnwick.Engine.Tweening;

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        Tweens.Vector(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        Tweens.Vector(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// Reads the position afresh for each write and replaces only Y, so something else can move X
    /// and Z meanwhile.
    /// </summary>
    public static Tween TweenY(this Transform target, float to, float seconds) =>
        Tweens.Value(
            target,
            () => target.Position.Y,
            to,
            seconds,
            y => target.Position = target.Position with { Y = y }
        );

    public static Tween TweenLocalY(this Transform target, float to, float seconds) =>
        Tweens.Value(
            target,
            () => target.LocalPosition.Y,
            to,
            seconds,
            y => target.LocalPosition = target.LocalPosition with { Y = y }
        );

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tweens.Vector(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Quaternions are blended rather than angles, so a turn from 350 to 10 degrees covers 20
    /// degrees, not 340.
    /// </summary>
    public static Tween TweenRotation(this Transform target, Quaternion to, float seconds) =>
        Tweens.Between(target, () => target.Rotation, to, seconds, value => target.Rotation = value, Quaternion.Slerp);

    /// <summary>Turns the shortest way to these world angles.</summary>
    public static Tween TweenAngles(this Transform target, Vector3 to, float seconds) =>
        target.TweenRotation(Rotations.FromAngles(to), seconds);

    /// <summary>Turns the shortest way to these local angles.</summary>
    public static Tween TweenLocalAngles(this Transform target, Vector3 to, float seconds) =>
        Tweens.Between(
            target,
            () => target.LocalRotation,
            Rotations.FromAngles(to),
            seconds,
            value => target.LocalRotation = value,
            Quaternion.Slerp
        );

    /// <summary>Hops to a world position in arcs that rise <paramref name="height"/> above the straight line.</summary>
    public static Tween TweenJump(this Transform target, Vector3 to, float height, int jumps, float seconds) =>
        Jump(target, () => target.Position, to, height, jumps, seconds, value => target.Position = value);

    /// <summary>Swings out by these angles and shivers back. Kill an earlier punch with completion first, or they add up.</summary>
    public static Tween PunchAngles(this Transform target, Vector3 by, float seconds, int swings = 3) =>
        Punch(target, () => target.LocalAngles, by, seconds, swings, value => target.LocalAngles = value);

    private static Tween Jump(
        Transform target,
        Func<Vector3> get,
        Vector3 to,
        float height,
        int jumps,
        float seconds,
        Action<Vector3> set
    )
    {
        // Linear replaces the default OutQuad so that the hops take equal time. A caller that sets
        // another curve bends the hops as well as the travel.
        return Tweens.Between(target, get, to, seconds, set, Arc).Eased(Ease.Linear);

        Vector3 Arc(Vector3 from, Vector3 end, float fraction)
        {
            // Progress within the current hop, from 0 to 1; a jump count below 1 acts as 1. With 2
            // jumps, fraction 0.25 is halfway through the first hop.
            var hop = Scalar.Repeat(fraction * Math.Max(jumps, 1), 1f);
            // The factor 4 makes the peak equal height, since hop * (1 - hop) is at most 0.25, at
            // mid-hop.
            return Vector3.Lerp(from, end, fraction) + Vector3.UnitY * (4f * height * hop * (1f - hop));
        }
    }

    /// <summary>
    /// Builds the Tween directly because a punch has no end value to mix towards: it finishes where
    /// it began.
    /// </summary>
    private static Tween Punch(
        Transform target,
        Func<Vector3> get,
        Vector3 by,
        float seconds,
        int swings,
        Action<Vector3> set
    ) =>
        new Tween(
            target,
            seconds,
            () =>
            {
                // Each write is rest plus an offset, so other changes to the same value during the
                // punch are overwritten.
                var rest = get();
                // Each swing is half a sine wave, on alternating sides, under a fading factor.
                // With 3 swings the offset is about 0.83 of by at fraction 1/6, -0.5 at 1/2, and 0
                // at the end.
                return fraction => set(rest + by * (MathF.Sin(fraction * swings * MathF.PI) * (1f - fraction)));
            }
        ).Eased(Ease.Linear);
}
