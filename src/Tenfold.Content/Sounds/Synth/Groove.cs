namespace Tenfold.Content.Sounds.Synth;

/// <summary>
/// One bar of accompaniment, a character for each eighth. Drums sound on 'x'. In the bass and the chords a digit is
/// the chord's root (1), third (3), fifth (5) or octave (8), and 'x' is the whole chord.
/// </summary>
public sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Chords)
{
    public static readonly Groove Stroll = new("x...x...", "..x...x.", ".x.x.x.x", "1..51.5.", ".x.x.x.x");
    public static readonly Groove Disco = new("x.x.x.x.", "..x...x.", ".x.x.x.x", "18181818", "x..x..x.");
    public static readonly Groove Chase = new("x..xx...", "..x...x.", "xxxxxxxx", "11151158", "13581358");
    public static readonly Groove Tiptoe = new("x...x...", "......x.", "..x...xx", "1.5.8.5.", ".3.5.3.5");
    public static readonly Groove Stomp = new("x..x.x..", "..x...xx", "x.xxx.x.", "1.11.185", "..x..x..");
}
