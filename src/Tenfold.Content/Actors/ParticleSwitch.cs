using Tenfold.Content.Effects;

namespace Tenfold.Content.Actors;

/// <summary>Plays a lasting look while its object is on, as a trail that the rules only show and hide.</summary>
internal sealed class ParticleSwitch(Burst burst) : Component
{
    protected override void OnEnable() => burst.Play();

    protected override void OnDisable() => burst.Stop(clear: true);
}
