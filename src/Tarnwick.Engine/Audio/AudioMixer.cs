/*
 * Stores decibels by name and turns them into gains; a name that was not set reads 0 dB, a gain of
 * 1.
 */
namespace Tarnwick.Engine.Audio;

/// <summary>Named volumes, in decibels, that sources are routed through.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80f;

    private readonly Dictionary<string, float> volumes = [];

    public void SetVolume(string name, float decibels) => volumes[name] = decibels;

    public float GetVolume(string name) => volumes.GetValueOrDefault(name);

    /// <summary>
    /// -20 dB gives 0.1; Silence or less gives exactly 0.
    /// </summary>
    internal float GainOf(string name) =>
        GetVolume(name) is var decibels and > Silence ? MathF.Pow(10f, decibels / 20f) : 0f;
}
