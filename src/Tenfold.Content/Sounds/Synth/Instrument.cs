namespace Tenfold.Content.Sounds.Synth;

/// <param name="Decay">How fast a held note dies away, per second.</param>
/// <param name="Brightness">The low-pass cut-off, as a multiple of the pitch.</param>
/// <param name="Vibrato">The depth of the wobble, as a share of the pitch.</param>
public sealed record Instrument(
    Waveform Wave,
    float Decay,
    float Brightness = 8f,
    float Attack = 0.004f,
    float Vibrato = 0f
)
{
    public static readonly Instrument Marimba = new(Waveform.Mallet, 6f);
    public static readonly Instrument Bell = new(Waveform.Mallet, 2.5f);
    public static readonly Instrument Flute = new(Waveform.Triangle, 1.2f, Attack: 0.025f, Vibrato: 0.006f);
    public static readonly Instrument Chip = new(Waveform.Square, 3.5f, Brightness: 4f, Vibrato: 0.003f);
    public static readonly Instrument Brass = new(Waveform.Saw, 1.8f, Brightness: 4f, Attack: 0.02f, Vibrato: 0.004f);
    public static readonly Instrument Pluck = new(Waveform.Saw, 11f, Brightness: 3f);
    public static readonly Instrument Bass = new(Waveform.Saw, 3f, Brightness: 2.5f);
    public static readonly Instrument Thump = new(Waveform.Sine, 16f, Attack: 0.001f);
    public static readonly Instrument Hiss = new(Waveform.Noise, 22f, Brightness: 1f, Attack: 0.001f);
    public static readonly Instrument Whoosh = new(Waveform.Noise, 6f, Brightness: 1f, Attack: 0.05f);
}
