namespace Tarnwick.Engine.Animation;

/// <summary>Advances the state machines every frame, but poses the joints only for frames that are drawn.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> advancing = [];

    public override SystemOrder Order => SystemOrder.Animation;
    public List<Animator> Animators { get; } = [];

    protected internal override void AfterFrameSteps()
    {
        // Events may switch animators on and off.
        advancing.AddRange(Animators);
        try
        {
            foreach (var animator in advancing)
            {
                if (animator.IsLive)
                    animator.Advance(animator.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        finally
        {
            advancing.Clear();
        }
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var animator in Animators)
        {
            if (!animator.AlwaysPoses)
                animator.Pose();
        }
    }
}
