/*
 * Keeps one sound's position and gain, which begins at its source's gain.
 */
namespace Tarnwick.Engine.Audio;

internal record struct Voice(AudioSource Source, AudioClip Clip, bool Loops, bool IsOneShot)
{
    public int Position { get; set; }
    public float Gain { get; set; } = Source.Gain;
}
