using System.Diagnostics;

namespace Playtest.Driving;

/// <summary>
/// Runs a simulation without a window, on a throw-away folder and a calendar of its own, and works it as a player would:
/// through <see cref="Input"/> alone.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const int DefaultFrameRate = 60;

    private readonly int seed;

    public GameDriver(int seed = 1, int frameRate = DefaultFrameRate)
    {
        this.seed = seed;
        FrameSeconds = 1f / frameRate;
        Simulation = NewSimulation();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Simulation Simulation { get; private set; }
    public InputSnapshot Input { get; } = new();
    public SimulatedCalendar Calendar { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tenfold-").FullName;
    public float FrameSeconds { get; }
    public List<(LogLevel Level, string Message)> Messages { get; } = [];

    /// <summary>What the last frame's simulation took and allocated.</summary>
    public (double Milliseconds, long Bytes) LastStep { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(FrameSeconds);
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Simulation.Step(FrameSeconds, Input);
            LastStep = (
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes
            );
            Input.Wheel = 0f;
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails, quoting it, if that takes too long.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += FrameSeconds)
            Step();
        return condition();
    }

    /// <summary>Holds a key for a frame, and lets it go for another.</summary>
    public void Press(Key key)
    {
        Input.Set(key, true);
        Step();
        Input.Set(key, false);
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        Input.Pointer = pixel;
        Step();
        Press(Key.Mouse);
    }

    /// <summary>The first live component of a type, or null. It searches every object, so keep what it finds.</summary>
    public T? Find<T>()
        where T : class => Simulation.Scenes.FindAll<T>().FirstOrDefault();

    /// <summary>Quits, and begins an empty simulation on the same data folder.</summary>
    public void Restart()
    {
        Simulation.Quit();
        Simulation.Dispose();
        Input.ReleaseAll();
        Simulation = NewSimulation();
    }

    public void Dispose()
    {
        Simulation.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private Simulation NewSimulation() =>
        new(
            new SimulationOptions
            {
                Seed = seed,
                Calendar = Calendar,
                DataFolder = DataFolder,
                LogSink = Note,
            }
        );

    private void Note(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Messages.Add((level, message));
    }
}
