/*
 * Reshapes a tween's linear progress before its value is mixed. Apply settles both ends itself, so
 * the formulas only handle what lies between. Quad, Cubic and Back spell out just their In curve,
 * and the helpers derive the rest by calling Apply again.
 */
namespace Tarnwick.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it climbs.
    /// </summary>
    private const float Overshoot = 1.7f;
    /// <summary>
    /// The square of BounceSpan, so the two cancel in Bounce and must change together.
    /// </summary>
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>Bends a fraction. Every curve runs from exactly 0 to exactly 1; some overshoot on the way.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0f ? 0f
        : t >= 1f ? 1f
        : ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => BothWays(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothWays(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * BounceSpan),
            _ => t,
        };

    /// <summary>
    /// Plays the curve from its far end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1f - ease.Apply(1f - t);

    private static float BothWays(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(2f * t) / 2f : 1f - ease.Apply(2f - 2f * t) / 2f;

    private static float Bounce(float t)
    {
        // Neighbouring parabolas meet at height 1, so nothing jumps: at t = 2, both 0.5 * 0.5 +
        // 0.75 and 0.25 * 0.25 + 0.9375 give 1.
        var (centre, floor) = t switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t - centre) / BounceSpan;
        return BounceSteepness * offset * offset + floor;
    }
}
