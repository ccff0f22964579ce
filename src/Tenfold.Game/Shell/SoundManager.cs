using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Shell;

/// <summary>Plays the background music, the one-shot sounds and the footsteps.</summary>
[Singleton("SoundManager", true)]
public sealed class SoundManager : SerializedSingleton<SoundManager>
{
    /// <summary>The mixer's volume for the background.</summary>
    public const string BGVolume = "BGVolume";

    /// <summary>The mixer's volume for one-shots and footsteps.</summary>
    public const string MusicVolume = "MusicVolume";

    /// <summary>
    /// How long a running step keeps the footsteps up, unscaled. A little longer than a physics step, so that a frame
    /// without one does not cut them, and short enough that they stop with a death, a win, a pause or the way home,
    /// none of which takes a step that would mute them.
    /// </summary>
    private const float FootStepHold = 0.1f;

    public AudioClip? BGMenu;

    // By GameType.
    public List<AudioClip> BGGamePlay = [];
    public List<AudioClip> BGWin = [];
    public List<AudioClip> BGLose = [];
    public Dictionary<MusicSoundType, AudioClip> musicClicps = [];

    /// <summary>Plays the background.</summary>
    [Wired]
    public AudioSource sound_source = null!;

    /// <summary>Plays the one-shots.</summary>
    [Wired]
    public AudioSource music_source = null!;

    [Wired]
    public AudioSource footStep_source = null!;
    public AudioMixer mixer = new();

    // 0 is on and 1 is muted. Neither is saved: every launch starts with both on.
    public int stateBG;
    public int stateMusic;

    private float footStepsUntil;

    private static int Mode => (int)GameController.Instance.GetGameType;

    public override void Init()
    {
        stateBG = Apply(0, BGVolume);
        stateMusic = Apply(0, MusicVolume);
    }

    public void PlayBg(BGSoundType type)
    {
        (sound_source.Clip, sound_source.Loop) = type switch
        {
            BGSoundType.Menu => (BGMenu, true),
            BGSoundType.InGame => (BGGamePlay.ElementAtOrDefault(Mode), true),
            BGSoundType.WIn => (BGWin.ElementAtOrDefault(Mode), false),
            BGSoundType.Lose => (BGLose.ElementAtOrDefault(Mode), false),
            _ => (sound_source.Clip, sound_source.Loop),
        };
        sound_source.Play();
    }

    public void PlayMusic(MusicSoundType type)
    {
        if (musicClicps.TryGetValue(type, out var clip))
            music_source.PlayOneShot(clip);
    }

    public void PlayFootStep(bool isRun)
    {
        footStep_source.Mute = !isRun;
        footStepsUntil = isRun ? Time.UnscaledNow + FootStepHold : 0f;
    }

    protected override void OnFrame()
    {
        if (!footStep_source.Mute && Time.UnscaledNow > footStepsUntil)
            footStep_source.Mute = true;
    }

    public int ChangeMixerBG() => stateBG = Apply(1 - stateBG, BGVolume);

    public int ChangeMixerMusic() => stateMusic = Apply(1 - stateMusic, MusicVolume);

    private int Apply(int state, string volume)
    {
        mixer.SetVolume(volume, state == 1 ? AudioMixer.Silence : 0f);
        return state;
    }
}
