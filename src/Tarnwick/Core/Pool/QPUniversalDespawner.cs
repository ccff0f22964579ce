using Tarnwick.Engine.Audio;

namespace Tarnwick.Core.Runtime.Pool;

/// <summary>
/// Returns its object to the pool of <see cref="targetPoolID"/>: a set time after it is taken, or once the sound or
/// the particles below it have finished.
/// </summary>
public sealed class QPUniversalDespawner : Component, IQuickPoolItem
{
    // Finished sounds and particles need not be noticed at once, so they are looked at once a second.
    private const float CheckSeconds = 1f;

    public bool despawnDelayed = true;

    /// <summary>Seconds of scaled time.</summary>
    public float delay;

    public bool despawnOnParticlesDead;

    /// <summary>With <see cref="despawnOnParticlesDead"/>, replays the particles when taken and clears them when returned.</summary>
    public bool resetParticleSystem;
    public bool despawnOnAudioSourceStop;

    private readonly List<ParticleEmitter> particles = [];
    private Sequence? waiting;
    private AudioSource? aSource;
    private ParticleEmitter? pSystem;

    public int targetPoolID { get; set; }

    private bool needCheck =>
        (despawnOnAudioSourceStop && aSource is not null) || (despawnOnParticlesDead && pSystem is not null);

    /// <summary>Restarts the wait: a copy taken again owes its full time.</summary>
    public void OnQuickInstantiate()
    {
        waiting?.Stop();
        if (despawnOnParticlesDead && resetParticleSystem)
            ForEachParticleSystem(static each => each.Play());

        if (despawnDelayed)
            waiting = StartSequence(DespawnLater());
        else if (needCheck)
            waiting = StartSequence(DespawnWhenFinished());
    }

    public void OnQuickDestroy()
    {
        waiting?.Stop();
        if (despawnOnParticlesDead && resetParticleSystem)
            ForEachParticleSystem(static each => each.Clear());
    }

    protected override void OnStart()
    {
        aSource = SceneObject.FindInChildren<AudioSource>();
        pSystem = SceneObject.FindInChildren<ParticleEmitter>();
        OnQuickInstantiate();
    }

    private IEnumerator<Wait> DespawnLater()
    {
        yield return Wait.Seconds(delay);
        Despawn();
    }

    private IEnumerator<Wait> DespawnWhenFinished()
    {
        var check = Wait.Seconds(CheckSeconds);
        do yield return check;
        while (!HasFinished());
        Despawn();
    }

    private bool HasFinished() =>
        (despawnOnAudioSourceStop && aSource is { IsPlaying: false })
        || (despawnOnParticlesDead && pSystem is { IsAlive: false });

    private void ForEachParticleSystem(Action<ParticleEmitter> step)
    {
        particles.Clear();
        SceneObject.FindAllInChildren(includeInactive: true, particles);
        foreach (var each in particles)
            step(each);
    }

    private void Despawn()
    {
        if (QuickPoolManager.Instance is { IsDestroyed: false, Enabled: true })
            QuickPoolManager.GetPool(targetPoolID, null)?.QuickDestroy(SceneObject);
        else
            Log.Error(
                "QuickPoolManager is not present in the scene or being disabled! AutoDespawn will not working on GameObject "
                    + SceneObject.Name
            );
    }
}
