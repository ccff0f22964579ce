/*
 * Passes messages to the current simulation's LogSink once Write has checked their level. The
 * switch and the filter are looked up through Simulation.Current at each use, so they follow
 * whichever simulation is current.
 */
namespace Tarnwick.Engine;

/// <summary>The engine's log. A game may switch it off; notices and faults are written regardless.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    public static LogLevel Filter
    {
        get => State.Filter;
        set => State.Filter = value;
    }

    private static Settings State => Simulation.Current.Service<Settings>();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Notice(string message) => Write(LogLevel.Notice, message);

    private static void Write(LogLevel level, string message)
    {
        // Relies on the order in which LogLevel declares its members: with Filter at Warning, Info
        // is dropped and Error passes. Without a sink the message is dropped.
        if (level >= LogLevel.Notice || (Enabled && level >= Filter))
            Simulation.Current.Options.LogSink?.Invoke(level, message);
    }

    private sealed class Settings
    {
        public bool Enabled { get; set; } = true;
        public LogLevel Filter { get; set; }
    }
}
