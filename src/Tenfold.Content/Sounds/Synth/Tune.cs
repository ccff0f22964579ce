/*
 * Turns a tune written as short strings into samples. Render walks the melody one eighth at a
 * time, twice over, and at each step lays melody, chord, bass and drums onto one Tape before
 * mastering it. Symbols become scale degrees counted from zero through Degree, and degrees become
 * semitones through Semitone. The fanfare and the lament use only the key and lead instrument,
 * with fixed timings.
 */
namespace Tenfold.Content.Sounds.Synth;

/// <summary>A looping piece with melody, chords, bass and drums.</summary>
/// <param name="Key">The semitone of the scale's first degree.</param>
/// <param name="Chords">The degree of each bar's chord.</param>
/// <param name="Melody">Bars of eight eighths: a degree (1 to 9, then a to c), '-' to hold it, '.' to rest.</param>
public sealed record Tune(
    int Tempo,
    int Key,
    bool IsMinor,
    Instrument Lead,
    Groove Groove,
    string Chords,
    string Melody
)
{
    private const float Loudness = 0.11f;
    private const int Eighths = 8;
    private const int Octave = 12;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>
    /// Seconds in an eighth, with Tempo in quarter notes per minute: 120 gives 0.25.
    /// </summary>
    private float Eighth => 30f / Tempo;

    /// <summary>Plays the bars twice, the second time with a harmony under the melody.</summary>
    public float[] Render()
    {
        var bars = Melody.Split(' ');
        if (bars.Length != Chords.Length || bars.Any(bar => bar.Length != Eighths))
            throw new ContentException(
                $"The tune '{Melody}' needs one bar of {Eighths} eighths for each of its chords."
            );

        // The length matches the two passes, so an echo or release that outlasts the last bar
        // wraps onto the first.
        var tape = new Tape(2 * bars.Length * Eighths * Eighth);
        var notes = string.Concat(bars);
        for (var step = 0; step < 2 * notes.Length; step++)
        {
            var place = step % notes.Length;
            PlayMelody(tape, step * Eighth, notes.AsSpan(place), withHarmony: step >= notes.Length);
            PlayChord(tape, step * Eighth, place % Eighths, Degree(Chords[place / Eighths]));
            PlayDrums(tape, step * Eighth, place % Eighths);
        }
        return tape.Master(Loudness);
    }

    /// <summary>
    /// The seventh note starts at 6 × 0.11 = 0.66 s, exactly where the brass chord enters.
    /// Everything ends before 2.2 s; a longer note would wrap onto the opening.
    /// </summary>
    public float[] RenderFanfare()
    {
        var tape = new Tape(2.2f).Run(
            Lead,
            0f,
            0.11f,
            1.2f,
            [.. ((int[])[0, 4, 7, 12, 7, 12, 16]).Select(note => Key + note)]
        );
        foreach (var note in (int[])[-12, -5, 0, 4, 7])
            tape.Note(Instrument.Brass, 0.66f, 1.3f, Key + note, 0.3f);
        return tape.Sweep(Instrument.Whoosh, 0.62f, 1f, 5000f, 3000f, 0.25f).Master(Loudness * 1.3f);
    }

    /// <summary>
    /// The last lead note and the brass slide, which falls three semitones, both start at 0.9 s and
    /// finish inside the 2.2 s tape.
    /// </summary>
    public float[] RenderLament() =>
        new Tape(2.2f)
            .Run(Lead, 0f, 0.3f, 0.8f, Key + 7, Key + 6, Key + 5, Key + 3)
            .Sweep(Instrument.Brass, 0.9f, 1.1f, Tape.Hertz(Key - Octave), Tape.Hertz(Key - Octave - 3), 0.7f)
            .Master(Loudness * 1.2f);

    /// <summary>
    /// '1' gives 0 and 'c' gives 11; '-', '.' and other symbols give -1, which callers treat as
    /// nothing to play.
    /// </summary>
    private static int Degree(char symbol) => "123456789abc".IndexOf(symbol, StringComparison.Ordinal);

    /// <summary>
    /// Degrees past the seventh climb into the next octave: degree 8 in major is index 1 plus an
    /// octave, Key + 14. The degree must not be negative.
    /// </summary>
    private int Semitone(int degree) =>
        Key + (IsMinor ? Minor : Major)[degree % Major.Length] + degree / Major.Length * Octave;

    private void PlayMelody(Tape tape, float time, ReadOnlySpan<char> rest, bool withHarmony)
    {
        const int Sixth = 5;
        if (Degree(rest[0]) is not (>= 0 and var degree))
            return;

        // Counts the note and the dashes right after it, even across a bar line: "8-58" gives two
        // eighths. The 0.92 leaves a small gap before the next note.
        var length = (rest.Length - rest[1..].TrimStart('-').Length) * Eighth * 0.92f;
        tape.Note(Lead, time, length, Semitone(degree), 0.55f)
            .Note(Lead, time + 3 * Eighth, length, Semitone(degree), 0.08f);
        // Five degrees up and an octave down lands two scale steps below the melody.
        if (withHarmony)
            tape.Note(Instrument.Marimba, time, length, Semitone(degree + Sixth) - Octave, 0.28f);
    }

    private void PlayChord(Tape tape, float time, int eighth, int root)
    {
        if (Degree(Groove.Bass[eighth]) is >= 0 and var low)
            tape.Note(Instrument.Bass, time, Eighth * 0.85f, Semitone(root + low) - 3 * Octave, 0.7f);

        var symbol = Groove.Chords[eighth];
        // An 'x' stacks degrees 1, 3 and 5 on the root, so the scale decides whether the chord is
        // major or minor. Another symbol plays its single degree, or nothing if it is not one.
        foreach (var tone in (symbol == 'x' ? "135" : symbol.ToString()).Select(Degree).Where(tone => tone >= 0))
            tape.Note(Instrument.Pluck, time, Eighth, Semitone(root + tone) - Octave, 0.2f);
    }

    private void PlayDrums(Tape tape, float time, int eighth)
    {
        if (Groove.Kick[eighth] == 'x')
            tape.Sweep(Instrument.Thump, time, 0.14f, 140f, 42f, 0.95f);
        if (Groove.Snare[eighth] == 'x')
            tape.Sweep(Instrument.Hiss, time, 0.14f, 3800f, 2200f, 0.5f)
                .Sweep(Instrument.Thump, time, 0.06f, 230f, 170f, 0.25f);
        if (Groove.Hat[eighth] == 'x')
            tape.Sweep(Instrument.Hiss, time, 0.015f, 9000f, 9000f, 0.1f);
    }
}
