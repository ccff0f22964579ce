namespace Tarnwick.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1f;
    public AudioMixer? Mixer { get; set; }

    /// <summary>Which of the mixer's volumes applies.</summary>
    public string MixerVolume { get; set; } = "";

    public AudioClip? LastOneShot { get; private set; }

    /// <summary>Whether its clip or one of its one-shots is still sounding.</summary>
    public bool IsPlaying => Output.IsPlaying(this);

    internal float Gain => Mute ? 0f : Volume * (Mixer?.GainOf(MixerVolume) ?? 1f);

    private AudioOutput Output => SceneObject.Simulation.Service<AudioOutput>();

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one that was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Output.Start(new Voice(this, Clip, Loop, IsOneShot: false));
    }

    public void Stop() => Output.Stop(this, oneShotsToo: false);

    public void PlayOneShot(AudioClip clip)
    {
        LastOneShot = clip;
        Output.Start(new Voice(this, clip, Loops: false, IsOneShot: true));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Output.Stop(this, oneShotsToo: true);
}
