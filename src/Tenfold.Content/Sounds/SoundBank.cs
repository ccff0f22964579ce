/*
 * Gives the game's clips names and ties them to the code that synthesises them. Clips receive a
 * function rather than samples, so creating the bank renders nothing by itself.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Content.Sounds.Synth;

namespace Tenfold.Content.Sounds;

/// <summary>Every clip of the game. The per-mode lists are in the order of <see cref="GameType"/>.</summary>
public static class SoundBank
{
    public static AudioClip Menu { get; } = new("Menu", Tunes.Menu.Render);
    public static AudioClip Footsteps { get; } = new("Footsteps", SoundEffects.Footsteps);
    public static IReadOnlyList<AudioClip> Levels { get; } = PerMode("Level", tune => tune.Render());
    public static IReadOnlyList<AudioClip> Wins { get; } = PerMode("Win", tune => tune.RenderFanfare());
    public static IReadOnlyList<AudioClip> Losses { get; } = PerMode("Lose", tune => tune.RenderLament());

    /// <summary>
    /// Has a key for each value of the enum. Two names sharing one value would make ToDictionary
    /// throw when the bank is initialised.
    /// </summary>
    public static IReadOnlyDictionary<MusicSoundType, AudioClip> Effects { get; } =
        Enum.GetValues<MusicSoundType>()
            .ToDictionary(type => type, type => new AudioClip(type.ToString(), () => SoundEffects.Render(type)));

    /// <summary>
    /// Enum.GetValues sorts by value, so a list position equals the mode's number only while
    /// GameType counts from 0 without gaps.
    /// </summary>
    private static AudioClip[] PerMode(string kind, Func<Tune, float[]> render) =>
        [.. Enum.GetValues<GameType>().Select(mode => new AudioClip($"{kind} {mode}", () => render(Tunes.Of(mode))))];
}
