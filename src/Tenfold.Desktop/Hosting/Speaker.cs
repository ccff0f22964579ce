using System.Runtime.InteropServices;
using Raylib_cs;
using Tarnwick.Engine.Audio;

namespace Tenfold.Desktop.Hosting;

/// <summary>Streams the engine's mix to the audio device, if there is one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>The device holds two of these: enough to bridge a slow frame, and still prompt.</summary>
    private const int BufferSamples = 1536;

    private const int BitsPerSample = 32;

    private readonly float[] buffer = new float[BufferSamples];
    private readonly AudioStream? stream;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, 1);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>A paused game is not fed, so its sounds wait where they are.</summary>
    public void Feed(Simulation simulation)
    {
        while (!simulation.IsPaused && stream is { } open && Raylib.IsAudioStreamProcessed(open))
        {
            simulation.Service<AudioOutput>().Mix(buffer);
            fixed (float* samples = buffer)
                Raylib.UpdateAudioStream(open, samples, buffer.Length);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with each way it failed to find one.</summary>
    private static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError() { }
}
