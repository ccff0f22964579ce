namespace Tenfold.Content.Sounds.Synth;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A sine with a bright overtone that dies quickly, like a struck bar.</summary>
    Mallet,

    /// <summary>Hiss, brighter the higher the pitch.</summary>
    Noise,
}
