namespace Tarnwick.Engine;

/// <summary>
/// One running engine: its objects, time, dice and services. Static facades such as <see cref="Time"/> read
/// <see cref="Current"/>, which is per thread, so simulations on different threads share nothing.
/// </summary>
public sealed class Simulation : IDisposable
{
    [ThreadStatic]
    private static Simulation? current;

    private readonly List<EngineSystem> systems = [];
    private readonly ServiceTable services = new();
    private EngineSystem[] orderedSystems = [];
    private bool isDisposed;

    public Simulation(SimulationOptions? options = null)
    {
        current = this;
        Options = options ?? new SimulationOptions();
        Dice = new Random(Options.Seed);
        CosmeticDice = new Random(~Options.Seed);
        Faults = new FaultLog(Options);
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner(this);
        Scenes = new SceneDirector(this);
    }

    public static Simulation Current => current ?? throw new InvalidOperationException("No simulation is running.");

    public SimulationOptions Options { get; }
    public FrameClock Clock { get; } = new();
    public SceneDirector Scenes { get; }
    public FaultLog Faults { get; }

    /// <summary>The devices as they stand for this frame.</summary>
    public InputSnapshot Input { get; } = new();

    /// <summary>The wall clock and calendar; never read <see cref="DateTime.Now"/> directly.</summary>
    public TimeProvider Calendar => Options.Calendar;

    /// <summary>True while the application is in the background; frames do nothing then.</summary>
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    internal Random Dice { get; set; }
    internal Random CosmeticDice { get; }
    internal Lifecycle Lifecycle { get; }
    internal SequenceRunner Sequences { get; }

    /// <summary>
    /// This simulation's one <typeparamref name="T"/>, made on first use. It is the home of all state that would
    /// otherwise be static. An <see cref="EngineSystem"/> joins the frame; a disposable ends with the simulation.
    /// </summary>
    public T Service<T>()
        where T : class, new() => services.Find<T>() ?? Provide(new T());

    /// <summary>Installs a service that the host or the content supplies, such as an outside provider.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services.Set(service);
        if (service is EngineSystem system && !systems.Contains(system))
        {
            systems.Add(system);
            orderedSystems = [.. systems.OrderBy(each => each.Order)];
        }
        return service;
    }

    public T? Find<T>()
        where T : class => services.Find<T>();

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, InputSnapshot? devices = null)
    {
        current = this;
        if (IsPaused || HasQuit)
            return;

        Input.Advance(devices);
        Clock.BeginFrame(seconds);
        Scenes.CompleteOperations();
        Lifecycle.RunStarts();
        RunSystems(static system => system.BeginFrame());
        RunPhysicsSteps();
        RunSystems(static system => system.BeforeFrameSteps());
        Lifecycle.RunFrame();
        Sequences.Resume(SequencePhase.Frame);
        RunSystems(static system => system.AfterFrameSteps());
        Lifecycle.RunLateFrame();
        Sequences.Resume(SequencePhase.EndOfFrame);
        Lifecycle.FlushDestroyed();
        RunSystems(static system => system.EndFrame());
        Faults.ThrowIfStrict();
    }

    /// <summary>Lists what the last frame shows. Runs without a window never call it, so it must change no rule.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        list.Clear();
        list.Time = Clock.Now;
        foreach (var system in orderedSystems)
        {
            try
            {
                system.Draw(list);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, system);
            }
        }
        Faults.ThrowIfStrict();
    }

    public void SetPaused(bool paused)
    {
        current = this;
        if (paused == IsPaused || HasQuit)
            return;

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? LifecycleStep.Pause : LifecycleStep.Resume);
        Faults.ThrowIfStrict();
    }

    public void Quit()
    {
        current = this;
        if (HasQuit)
            return;

        HasQuit = true;
        Lifecycle.Broadcast(LifecycleStep.Quit);
        Faults.ThrowIfStrict();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        current = this;
        services.Dispose();
        current = null;
    }

    private void RunPhysicsSteps()
    {
        while (Clock.BeginPhysicsStep())
        {
            RunSystems(static system => system.BeforePhysicsStep());
            Lifecycle.RunPhysics();
            RunSystems(static system => system.PhysicsStep());
            Sequences.Resume(SequencePhase.Physics);
            Clock.EndPhysicsStep();
        }
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        foreach (var system in orderedSystems)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, system);
            }
        }
    }
}
