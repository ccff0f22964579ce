/*
 * Runs the game in a window until a signal, the simulation or the player ends it. Run starts the
 * simulation, opens the window and the speaker, and hands over to Loop, which reads the devices,
 * steps, feeds the sound, draws and presents. OnSignal does no more than set a flag that Loop
 * checks once per frame, so shutdown goes through the normal path. Dispose releases the simulation
 * and the devices, which outlive Run.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tenfold.Content;

namespace Tenfold.Desktop.Hosting;

/// <summary>The shipped game's loop: devices in, one step, picture and sound out.</summary>
internal sealed class GameHost(string dataFolder, ErrorLog log) : IDisposable
{
    private const int PausedFrameRate = 15;

    private readonly Simulation simulation = new(
        new SimulationOptions
        {
            Seed = Random.Shared.Next(),
            DataFolder = dataFolder,
            Strict = false,
            LogSink = log.Write,
        }
    );
    private readonly DeviceInput devices = new();
    /// <summary>
    /// Volatile because the signal handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool wasSignalled;
    private int frameRate;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        TenfoldGame.Start(simulation);
        using var window = new GameWindow(forPlay: true);
        using var speaker = new Speaker();
        try
        {
            Loop(window, speaker);
        }
        finally
        {
            // Runs even if the loop throws, and before the window and the speaker are disposed.
            simulation.Quit();
        }
    }

    public void Dispose()
    {
        simulation.Dispose();
        devices.Dispose();
    }

    private void Loop(GameWindow window, Speaker speaker)
    {
        var last = Stopwatch.GetTimestamp();
        while (!wasSignalled && !simulation.HasQuit && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            // Set before the devices are read, so that Read and Step agree on whether this frame
            // is paused.
            simulation.SetPaused(!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized());
            simulation.Step(seconds, devices.Read(simulation.IsPaused));
            speaker.Feed(simulation);
            if (Haptics.Current.Take() is { } rumble)
                devices.Rumble(rumble.Strength, rumble.Seconds);

            if (!Raylib.IsWindowMinimized())
                window.Draw(simulation);
            Pace();
            GameWindow.Present();
        }
    }

    /// <summary>A limit below the display's own rate would make motion judder, so it only stands in for a missing vertical sync.</summary>
    private void Pace()
    {
        // The frame rate limit is passed on only when the wanted rate changes, not every frame.
        var wanted = simulation.IsPaused ? PausedFrameRate : simulation.TargetFrameRate;
        if (wanted == frameRate)
            return;

        frameRate = wanted;
        // For example, a wanted 60 on a 144 Hz display sets 144, while a paused game gets 15
        // whatever the display.
        Raylib.SetTargetFPS(
            simulation.IsPaused ? wanted : Math.Max(wanted, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()))
        );
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal ends a game that no longer answers.
        context.Cancel = !wasSignalled;
        // Set after Cancel is computed: the first signal is cancelled and ends the loop, and the
        // second takes its default effect.
        wasSignalled = true;
    }
}
