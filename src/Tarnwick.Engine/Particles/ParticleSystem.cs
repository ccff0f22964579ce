/*
 * Drives the enabled emitters and trails: one pass ages and moves what they hold, another appends
 * it to the draw list. Both kinds of component add themselves when enabled and remove themselves
 * when disabled.
 */
namespace Tarnwick.Engine.Particles;

/// <summary>Moves the live emitters and trails after the frame's steps, and lists their copies for drawing.</summary>
internal sealed class ParticleSystem : EngineSystem
{
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<TrailRenderer> trails = [];

    public override SystemOrder Order => SystemOrder.Particles;

    public void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    public void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    public void Add(TrailRenderer trail) => trails.Add(trail);

    public void Remove(TrailRenderer trail) => trails.Remove(trail);

    protected internal override void AfterFrameSteps()
    {
        // Advance must not enable or disable an emitter, since changing the list while it is
        // enumerated throws.
        foreach (var emitter in emitters)
            emitter.Advance();
        foreach (var trail in trails)
            trail.Advance();
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var emitter in emitters)
            emitter.AppendTo(list);
        foreach (var trail in trails)
            trail.AppendTo(list);
    }
}
