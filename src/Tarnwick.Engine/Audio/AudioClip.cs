namespace Tarnwick.Engine.Audio;

/// <summary>Mono samples, made the first time that they are heard. A run without sound never makes them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>Waits for the samples if they are still being made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Asking starts the work in the background, so that a long tune never holds up a frame.</summary>
    public bool IsReady => samples.Value.IsCompleted;

    public override string ToString() => name;
}
