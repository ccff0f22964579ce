using System.Runtime.ExceptionServices;

namespace Tarnwick.Engine;

/// <summary>Collects the exceptions of steps and callbacks, so that one bad component does not end the frame.</summary>
public sealed class FaultLog(SimulationOptions options)
{
    private ExceptionDispatchInfo? pending;

    public int Count { get; private set; }

    public void Report(Exception exception, object? source)
    {
        Count++;
        options.LogSink?.Invoke(LogLevel.Fault, $"{source}: {exception}");
        if (options.Strict)
            pending ??= ExceptionDispatchInfo.Capture(exception);
    }

    /// <summary>Runs a callback of the game's; an exception is reported and the caller goes on.</summary>
    public void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception, source);
        }
    }

    internal void ThrowIfStrict()
    {
        var first = pending;
        pending = null;
        first?.Throw();
    }
}
