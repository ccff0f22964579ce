namespace Tarnwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something that whoever runs the game must be told, such as a damaged save. Never filtered.</summary>
    Notice,

    /// <summary>An exception with its stack. Never filtered.</summary>
    Fault,
}
