namespace Tarnwick.Tests;

/// <summary>Gives each test a simulation of its own, with a test calendar and a throw-away data folder.</summary>
public abstract class SimulationTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    protected SimulationTest() =>
        Sim = new Simulation(
            new()
            {
                Calendar = Calendar,
                DataFolder = Folder,
                LogSink = (_, text) => Logged.Add(text),
            }
        );

    protected Simulation Sim { get; }
    protected SimulatedCalendar Calendar { get; } = new();
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tarnwick").FullName;
    protected List<string> Logged { get; } = [];

    /// <summary>What happened, in order, as the test's callbacks noted it.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Sim.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Warms up as long as it measures, so one-time growth and recompilation stay out of the figure.</summary>
    protected static long BytesAllocatedBy(Action work)
    {
        for (var i = 0; i < 100; i++)
            work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected Action Note(string what) => () => Heard.Add(what);

    protected void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Calendar.Advance(FrameSeconds);
            Sim.Step(FrameSeconds);
        }
    }
}
