/*
 * Holds the music as data: one tune for the menu and one for each game mode that has its own, with
 * a shared default for the rest. Nothing is synthesised here; a Tune turns its strings into
 * samples when Render is called. Instruments and grooves are named without their types through the
 * static usings.
 */
using Tenfold.Content.Sounds.Synth;
using static Tenfold.Content.Sounds.Synth.Groove;
using static Tenfold.Content.Sounds.Synth.Instrument;

namespace Tenfold.Content.Sounds;

public static class Tunes
{
    /// <summary>
    /// The arguments run tempo, key, minor or not, lead, groove, chords, melody. At 112 a bar of
    /// eight eighths lasts about 2.14 s, so the eight bars played twice make a loop of about 34 s.
    /// The first symbol, '3', is the third degree of a major scale on 72, semitone 76.
    /// </summary>
    public static readonly Tune Menu = new(
        112,
        72,
        false,
        Marimba,
        Stroll,
        "16451425",
        "3.358-5. 6.686-3. 4.468-64 5-.27-5. 3.358-a9 8.646-8. 9.646-42 5.7.9-.."
    );

    /// <summary>
    /// Builds a new Tune on each call, so a caller that needs the samples again should keep them.
    /// When editing a tune, give it as many space-separated melody bars as chord symbols and
    /// exactly eight symbols a bar; a mismatch shows up only when Render throws. A mistyped melody
    /// symbol raises no error and sounds as a rest. Chords are degrees of the tune's own scale, so
    /// switching between major and minor recolours the harmony as well as the melody.
    /// </summary>
    public static Tune Of(GameType mode) =>
        mode switch
        {
            GameType.TheLava2 => new(
                134,
                69,
                true,
                Chip,
                Stomp,
                "11671145",
                "1.15.543 5-.31-.. 6.68.865 7-.57-9. 8.85.578 a-98--5. 6.46.864 5-7-9-7."
            ),
            GameType.TheLava => new(
                144,
                71,
                true,
                Brass,
                Chase,
                "16371675",
                "1-35-.35 6-8-6-3. 5-75-.35 7-9-7-4. 8-58-.58 a-8-6-8. 9-7-4-79 9---7-5."
            ),
            GameType.ToiletHideSeek2 => new(
                128,
                67,
                true,
                Brass,
                Stomp,
                "14176475",
                "5.5.3135 6.6.4-.. 5.5.8753 4.2.7-.. 8.8.6368 8.6.4-6. 7.9.7424 5-.57-5."
            ),
            GameType.ColorBlockRun => new(
                132,
                74,
                false,
                Chip,
                Disco,
                "15641545",
                "5.8.5.35 7.9.7-5. 6.8.a-86 8-6-4-.. 5.8.5.8a 9.7.5-7. 8.6.4.68 9-7-5-.."
            ),
            GameType.ColorDrop => new(
                124,
                70,
                false,
                Bell,
                Disco,
                "13451625",
                "8-.5.3.5 7-.5.3.. 6-.4.6.8 9--7--.. a-.8.5.8 a-.8.6.. 9-.6.4.6 7--5--.."
            ),
            GameType.PrismPal => new(
                116,
                69,
                true,
                Marimba,
                Tiptoe,
                "11451645",
                "1.3.5.3. 8.5.3-.. 4.6.8.6. 7.5.2-.. 1.3.5.8. a.8.6-.. 8.6.4.6. 5.7.5-.."
            ),
            GameType.RainbowHunt => new(
                126,
                64,
                true,
                Chip,
                Tiptoe,
                "16141675",
                "8..85.3. 6..68-.. 8..8a.8. b.8.6-.. 5.585.35 6.686.36 7.797.47 9-7-5-.."
            ),
            GameType.ToiletHideSeek => new(
                122,
                67,
                false,
                Flute,
                Stomp,
                "14154125",
                "55.35.8. 66.46-.. 55.35.a8 9-7-5-.. 88.68.b8 a-8-5-3. 44.64.2. 5.679-.."
            ),
            GameType.TheAvalanche => new(
                152,
                72,
                false,
                Flute,
                Chase,
                "15631445",
                "8-5-35-8 9-7-5--. a-8-68-a a-7-5--. 8-5-35-8 b-a-8-6. 4-68-6-8 9---7-9-"
            ),
            _ => new(
                104,
                65,
                false,
                Bell,
                Tiptoe,
                "16251645",
                "5..3.5.8 6..3-... 4..2.4.6 5..7-... 8..5.8.a 8..6-... 6.8.6.4. 5.2.7-.."
            ),
        };
}
