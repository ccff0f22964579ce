using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Hosting;

/// <summary>
/// Gamepad rumble where the window library has none: the kernel's force feedback on Linux, and the controller
/// interface on Windows. Elsewhere it does nothing. A pad that cannot rumble, or refuses, is left alone for good.
/// </summary>
public sealed partial class PadRumble : IDisposable
{
    /// <summary>By its full name: the bare one is, without the developer files, no library at all.</summary>
    private const string CLibrary = "libc.so.6";
    private const int MostEventDevices = 32;
    private const int ReadWrite = 2;
    private const ushort ForceFeedback = 0x15;

    /// <summary>The kernel's number for a rumble, both as an effect's type and as its bit among a device's effects.</summary>
    private const int Rumble = 0x50;
    private const int FeedbackBitBytes = 16;
    private const int EffectBytes = 48;
    private const int EventBytes = 24;
    private const int RumbleOffset = 16;
    private const float MillisecondsPerSecond = 1000f;

    /// <summary>The request to read which force-feedback effects a device has, for <see cref="FeedbackBitBytes"/> bytes.</summary>
    private static readonly nuint AskEffects = Request(2, 0x20 + ForceFeedback, FeedbackBitBytes);

    /// <summary>The request to send an effect of <see cref="EffectBytes"/> bytes.</summary>
    private static readonly nuint SendEffect = Request(1, 0x80, EffectBytes);

    private int device = -1;
    private short effect = -1;
    private bool isUnavailable;
    private long stopsAt;

    /// <summary>Strength runs from 0 to 1; nothing for no time stops what is playing.</summary>
    public void Play(int pad, float strength, float seconds)
    {
        if (isUnavailable)
            return;
        try
        {
            if (OperatingSystem.IsLinux())
                PlayOnLinux(strength, seconds);
            else if (OperatingSystem.IsWindows())
                PlayOnWindows(pad, strength, seconds);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            isUnavailable = true;
        }
    }

    /// <summary>Once a frame: ends a rumble whose time is up, where the device does not end it by itself.</summary>
    public void Update(int pad)
    {
        if (stopsAt == 0 || Environment.TickCount64 < stopsAt)
            return;
        stopsAt = 0;
        Play(pad, 0f, 0f);
    }

    public void Dispose()
    {
        if (device >= 0)
            _ = Close(device);
        device = -1;
    }

    private static nuint Request(uint direction, uint number, uint size) =>
        (direction << 30) | (size << 16) | ((uint)'E' << 8) | number;

    private static ushort Magnitude(float strength) => (ushort)(Scalar.Clamp01(strength) * ushort.MaxValue);

    private unsafe void PlayOnLinux(float strength, float seconds)
    {
        if (device < 0 && !OpenRumbler())
            return;

        var sent = stackalloc byte[EffectBytes];
        new Span<byte>(sent, EffectBytes).Clear();
        *(ushort*)sent = Rumble;
        *(short*)(sent + 2) = effect;
        *(ushort*)(sent + 10) = (ushort)Math.Clamp(seconds * MillisecondsPerSecond, 0f, ushort.MaxValue);
        *(ushort*)(sent + RumbleOffset) = Magnitude(strength);
        *(ushort*)(sent + RumbleOffset + 2) = Magnitude(strength);
        if (Control(device, SendEffect, sent) < 0)
        {
            isUnavailable = true;
            return;
        }
        effect = *(short*)(sent + 2);

        var play = stackalloc byte[EventBytes];
        new Span<byte>(play, EventBytes).Clear();
        *(ushort*)(play + 16) = ForceFeedback;
        *(ushort*)(play + 18) = (ushort)effect;
        *(int*)(play + 20) = seconds > 0f ? 1 : 0;
        _ = Write(device, play, EventBytes);
    }

    /// <summary>The first input device that can rumble; keyboards and mice cannot.</summary>
    private unsafe bool OpenRumbler()
    {
        var effects = stackalloc byte[FeedbackBitBytes];
        for (var i = 0; i < MostEventDevices; i++)
        {
            var candidate = Open($"/dev/input/event{i}", ReadWrite);
            if (candidate < 0)
                continue;
            new Span<byte>(effects, FeedbackBitBytes).Clear();
            if (Control(candidate, AskEffects, effects) >= 0 && (effects[Rumble / 8] & (1 << (Rumble % 8))) != 0)
            {
                device = candidate;
                return true;
            }
            _ = Close(candidate);
        }
        isUnavailable = true;
        return false;
    }

    private void PlayOnWindows(int pad, float strength, float seconds)
    {
        var motors = new Motors { Left = Magnitude(strength), Right = Magnitude(strength) };
        if (SetState((uint)pad, ref motors) != 0)
            return;
        stopsAt = seconds > 0f ? Environment.TickCount64 + (long)(seconds * MillisecondsPerSecond) : 0;
    }

    [LibraryImport(CLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "ioctl")]
    private static unsafe partial int Control(int descriptor, nuint request, byte* argument);

    [LibraryImport(CLibrary, EntryPoint = "write")]
    private static unsafe partial nint Write(int descriptor, byte* buffer, nint count);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("xinput1_4", EntryPoint = "XInputSetState")]
    private static partial uint SetState(uint user, ref Motors motors);

    [StructLayout(LayoutKind.Sequential)]
    private struct Motors
    {
        public ushort Left;
        public ushort Right;
    }
}
