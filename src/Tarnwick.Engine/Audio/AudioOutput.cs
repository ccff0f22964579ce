using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Audio;

/// <summary>Mixes whatever is playing. The host calls <see cref="Mix"/> between frames, on the frame's thread.</summary>
public sealed class AudioOutput
{
    private const int MostVoices = 24;

    /// <summary>Volume changes glide over a few milliseconds, since a jump would click.</summary>
    private const float GainStep = 1f / 256f;

    private readonly List<Voice> voices = [];

    /// <summary>Fills the buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Clip.IsReady && !Add(ref CollectionsMarshal.AsSpan(voices)[i], buffer))
                voices.RemoveAt(i);
        }

        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal void Start(Voice voice)
    {
        foreach (var other in voices)
        {
            // Several copies of a sound begun in one frame would only be one very loud sound.
            if (voice.IsOneShot && other.Clip == voice.Clip && other.Position == 0)
                return;
        }

        if (voices.Count >= MostVoices && voices.FindIndex(static each => each.IsOneShot) is var oldest and >= 0)
            voices.RemoveAt(oldest);
        voices.Add(voice);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source && (oneShotsToo || !voices[i].IsOneShot))
                voices.RemoveAt(i);
        }
    }

    private static bool Add(ref Voice voice, Span<float> buffer)
    {
        var (samples, target) = (voice.Clip.Samples, voice.Source.Gain);
        foreach (ref var sample in buffer)
        {
            if (voice.Position >= samples.Length)
            {
                if (!voice.Loops || samples.Length == 0)
                    return false;
                voice.Position = 0;
            }
            voice.Gain = Scalar.MoveTowards(voice.Gain, target, GainStep);
            sample += samples[voice.Position++] * voice.Gain;
        }
        return true;
    }
}
