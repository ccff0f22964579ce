/*
 * Pairs a target state with a trigger or a condition, the other being null.
 */
namespace Tarnwick.Engine.Animation;

internal sealed record AnimatorTransition(
    AnimatorState To,
    float Fade,
    int? Trigger,
    Func<Animator, bool>? Condition,
    float ExitPhase,
    float AnsweredBefore = float.PositiveInfinity
);
