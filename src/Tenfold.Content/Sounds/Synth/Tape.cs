/*
 * Synthesises notes into one mono sample buffer and scales the result for playback. Note and Run
 * both end in Sweep, which adds an enveloped, filtered wave to what is already in the buffer, so
 * calls chain and may overlap in time. Master comes last: it measures the finished mix and returns
 * a scaled copy.
 */
using Tarnwick.Engine.Audio;

namespace Tenfold.Content.Sounds.Synth;

/// <summary>Samples that notes are played onto. Whatever rings past the end wraps to the start, so a loop has no seam.</summary>
public sealed class Tape(float seconds)
{
    private const float Rate = AudioClip.SampleRate;
    private const float Release = 0.03f;
    private const float VibratoHertz = 5.5f;
    private const float HighestPeak = 0.85f;
    private const int ConcertA = 69;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    /// <summary>
    /// The fixed seed gives a tape the same noise each time the same calls are made in the same
    /// order.
    /// </summary>
    private readonly Random noise = new(1);

    /// <summary>The frequency of a semitone number, where 60 is middle C.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - ConcertA) / 12f);

    public Tape Note(Instrument instrument, float start, float length, float note, float volume = 1f) =>
        Sweep(instrument, start, length, Hertz(note), Hertz(note), volume);

    /// <summary>One note after another, <paramref name="step"/> seconds apart; the last rings for <paramref name="hold"/>.</summary>
    public Tape Run(Instrument instrument, float start, float step, float hold, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Note(instrument, start + i * step, i == notes.Length - 1 ? hold : step, notes[i]);
        return this;
    }

    public Tape Sweep(
        Instrument instrument,
        float start,
        float length,
        float fromHertz,
        float toHertz,
        float volume = 1f
    )
    {
        var (first, count) = ((int)(start * Rate), (int)((length + Release) * Rate));
        // Both factors are applied once per sample. An octave sweep has glide 2^(1/count), so the
        // pitch moves evenly in semitones and both frequencies must be above zero.
        var (glide, fade) = (MathF.Pow(toHertz / fromHertz, 1f / count), MathF.Exp(-instrument.Decay / Rate));
        float hertz = fromHertz,
            phase = 0f,
            level = volume,
            once = 0f,
            twice = 0f;
        for (var i = 0; i < count; i++, hertz *= glide, level *= fade)
        {
            var time = i / Rate;
            var wobble = instrument.Vibrato > 0f ? instrument.Vibrato * MathF.Sin(time * VibratoHertz * MathF.Tau) : 0f;
            phase += hertz * (1f + wobble) / Rate;
            // Keeps the phase from 0 up to 1, the range the wave shapes expect, and stops long
            // notes losing float precision.
            phase -= (int)phase;
            // Share of the gap each low-pass stage closes per sample. The cap at 1 stops the
            // filter overshooting when the cut-off is high.
            var openness = MathF.Min(1f, MathF.Tau * hertz * instrument.Brightness / Rate);
            once += (Oscillate(instrument.Wave, phase, level / volume) - once) * openness;
            twice += (once - twice) * openness;
            // Ramps up over the attack and down over the last 0.03 s, so notes start and stop
            // without a click.
            var gate = MathF.Min(1f, MathF.Min(time / instrument.Attack, (count - i) / (Release * Rate)));
            samples[(first + i) % samples.Length] += twice * level * gate;
        }
        return this;
    }

    /// <summary>Scales to an average level, so that clips are equally loud, without letting a peak clip.</summary>
    public float[] Master(float loudness)
    {
        var average = MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);
        // The smaller gain wins, so a spiky mix ends up quieter than asked.
        var gain = MathF.Min(loudness / average, HighestPeak / samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>
    /// Freshness is the level without the volume, from 1 downwards. At a half, the mallet overtone
    /// has shrunk from 0.4 to 0.05.
    /// </summary>
    private float Oscillate(Waveform wave, float phase, float freshness) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau),
            Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
            Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
            Waveform.Saw => 2f * phase - 1f,
            Waveform.Mallet => MathF.Sin(phase * MathF.Tau)
                + 0.4f * MathF.Pow(freshness, 3f) * MathF.Sin(4f * phase * MathF.Tau),
            _ => noise.Range(-1f, 1f),
        };
}
