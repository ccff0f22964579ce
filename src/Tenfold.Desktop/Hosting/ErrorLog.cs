/*
 * Filters messages by level and immediate repetition, appends the rest to errors.log, and uses the
 * terminal sparingly so that a stream of faults does not flood it.
 */
namespace Tenfold.Desktop.Hosting;

/// <summary>Keeps faults and notices in a file of bounded size, and tells the terminal of notices.</summary>
public sealed class ErrorLog(string folder, TextWriter terminal)
{
    public const int MaxBytes = 256 * 1024;

    private string? lastMessage;
    private bool hasAnnouncedFault;

    public string FilePath { get; } = Path.Combine(folder, "errors.log");

    public void Write(LogLevel level, string message)
    {
        // A broken component fails in the same way every frame.
        if (level < LogLevel.Notice || message == lastMessage)
            return;

        lastMessage = message;
        var isKept = TryAppend($"{DateTime.UtcNow:u} {level}: {message}{Environment.NewLine}");
        // Notices are printed in full each time. A first fault prints a pointer to the file, or
        // its own text if the file could not be written; later faults print nothing.
        if (level == LogLevel.Notice || (!isKept && !hasAnnouncedFault))
            terminal.WriteLine(message);
        else if (!hasAnnouncedFault)
            terminal.WriteLine($"Something went wrong; see {FilePath}");
        hasAnnouncedFault |= level == LogLevel.Fault;
    }

    private bool TryAppend(string entry)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The size is checked before appending, so the file can pass the limit by one entry.
            // It then becomes errors.old.log, replacing the previous one, which leaves at most two
            // files.
            if (new FileInfo(FilePath) is { Exists: true, Length: > MaxBytes })
                File.Move(FilePath, Path.ChangeExtension(FilePath, "old.log"), overwrite: true);
            File.AppendAllText(FilePath, entry);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
