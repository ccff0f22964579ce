/*
 * Measures the game's clips for loudness and peaks, and plays one through the audio output to
 * check looping and the mixer volume. Both tests rely on Level, which reduces a run of samples to
 * a single loudness.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Content.Sounds;

namespace Tenfold.Tests.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsEvenlyLoudAndNeverClips()
    {
        AudioClip[] clips =
        [
            SoundBank.Menu,
            .. SoundBank.Levels,
            .. SoundBank.Wins,
            .. SoundBank.Losses,
            .. SoundBank.Effects.Values,
        ];

        Assert.All(
            clips,
            clip =>
            {
                Assert.InRange(Level(clip.Samples), 0.07f, 0.15f);
                // The peak is checked apart from the loudness, since a clip of moderate level can
                // still have single samples near full scale.
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0f, 0.9f);
            }
        );
    }

    [Fact]
    public void ALoopKeepsPlayingAndItsMixerVolumeSilencesIt()
    {
        using var simulation = new Simulation();
        var (mixer, clip) = (new AudioMixer(), SoundBank.Footsteps);
        new SceneObject("Feet").Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
                Mixer = mixer,
                MixerVolume = "Feet",
            }
        );
        // As long as the clip, so one buffer covers a full loop wherever playback stands, and its
        // level can be compared with the clip's own.
        var buffer = new float[clip.Samples.Length];
        float NextLevel()
        {
            // Mixes twice and measures after the second, so a change of volume has a whole clip
            // length to take effect. The second pass also needs the source to have looped.
            simulation.Service<AudioOutput>().Mix(buffer);
            simulation.Service<AudioOutput>().Mix(buffer);
            return Level(buffer);
        }

        Assert.Equal(Level(clip.Samples), NextLevel(), 0.005f);
        mixer.SetVolume("Feet", AudioMixer.Silence);
        Assert.Equal(0f, NextLevel());
    }

    /// <summary>
    /// Root mean square: samples of 0.3 and -0.3 give 0.3, where a plain average would cancel to 0.
    /// An empty array makes Average throw.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
