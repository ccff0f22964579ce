/*
 * Synthesises the short sound effects and the footstep loop as sample arrays. Play picks a recipe
 * by type and layers sweeps and notes on a Tape; Render and Footsteps finish by calling Master
 * with a loudness, which yields the samples.
 */
using Tenfold.Content.Sounds.Synth;
using static Tenfold.Content.Sounds.Synth.Instrument;

namespace Tenfold.Content.Sounds;

public static class SoundEffects
{
    /// <summary>
    /// Shared by the effects that go through Render, so changing it shifts them together.
    /// </summary>
    private const float Loudness = 0.13f;
    /// <summary>
    /// About a quarter of the other effects' level, as the steps repeat for as long as the player
    /// walks.
    /// </summary>
    private const float FootstepLoudness = 0.035f;

    public static float[] Render(MusicSoundType type) => Play(type).Master(Loudness);

    /// <summary>A left and a right step, to be looped.</summary>
    public static float[] Footsteps() =>
        new Tape(0.54f)
            .Sweep(Thump, 0f, 0.03f, 260f, 120f)
            .Sweep(Hiss, 0f, 0.03f, 1500f, 900f, 0.5f)
            .Sweep(Thump, 0.27f, 0.03f, 220f, 105f)
            .Sweep(Hiss, 0.27f, 0.03f, 1300f, 800f, 0.5f)
            .Master(FootstepLoudness);

    /// <summary>
    /// The start times layer the sounds: ready_go strikes at 0, 0.4 and 0.8, the last one higher,
    /// while punch starts both its sweeps at 0. A type without its own arm gets the last recipe, a
    /// low thump under a long whoosh, so a new enum value sounds rather than throws. The with
    /// expression there makes a copy with a shorter attack and leaves the shared Whoosh unchanged.
    /// </summary>
    private static Tape Play(MusicSoundType type) =>
        type switch
        {
            MusicSoundType.go => new Tape(0.7f).Run(Brass, 0f, 0.08f, 0.5f, 72, 79).Note(Bell, 0.08f, 0.5f, 91, 0.5f),
            MusicSoundType.die => new Tape(0.7f).Sweep(Chip, 0f, 0.6f, 700f, 110f).Sweep(Thump, 0f, 0.2f, 180f, 50f),
            MusicSoundType.jump => new Tape(0.22f).Sweep(Flute, 0f, 0.16f, 280f, 820f),
            MusicSoundType.attack => new Tape(0.25f).Sweep(Whoosh, 0f, 0.18f, 700f, 4200f),
            MusicSoundType.collectItem => new Tape(0.4f).Run(Marimba, 0f, 0.06f, 0.28f, 83, 90),
            MusicSoundType.click => new Tape(0.12f).Sweep(Thump, 0f, 0.03f, 520f, 1100f),
            MusicSoundType.appError => new Tape(0.45f).Run(Chip, 0f, 0.14f, 0.25f, 57, 53),
            MusicSoundType.collectEnd => new Tape(0.8f).Run(Bell, 0f, 0.07f, 0.5f, 79, 84, 88, 91),
            MusicSoundType.jump_end => new Tape(0.2f)
                .Sweep(Thump, 0f, 0.07f, 200f, 70f)
                .Sweep(Hiss, 0f, 0.05f, 1400f, 600f, 0.5f),
            MusicSoundType.ready_go => new Tape(1.5f)
                .Note(Marimba, 0f, 0.25f, 72)
                .Note(Marimba, 0.4f, 0.25f, 72)
                .Note(Bell, 0.8f, 0.6f, 84),
            MusicSoundType.punch => new Tape(0.22f)
                .Sweep(Thump, 0f, 0.14f, 320f, 60f)
                .Sweep(Hiss, 0f, 0.08f, 4000f, 900f),
            MusicSoundType.yeah => new Tape(0.8f)
                .Sweep(Flute, 0f, 0.15f, 420f, 780f)
                .Run(Flute, 0.15f, 0.1f, 0.35f, 79, 84, 88),
            _ => new Tape(0.7f)
                .Sweep(Thump, 0f, 0.35f, 130f, 35f)
                .Sweep(Whoosh with { Attack = 0.002f }, 0f, 0.6f, 2400f, 180f, 1.5f),
        };
}
