using System.Text.Json;

namespace Playtest;

/// <summary>A verb's output: one JSON object a line, failures on the error stream, and the exit code they add up to.</summary>
internal sealed class Report
{
    private int failures;

    public int ExitCode => failures == 0 ? 0 : 1;

    public static void Line(object line) =>
        Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));

    public void Fail(string message)
    {
        Interlocked.Increment(ref failures);
        Console.Error.WriteLine(message);
    }

    /// <summary>Runs one piece of work; an exception fails the verb, but the other pieces still run.</summary>
    public void Attempt(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Fail($"{name}: {exception}");
        }
    }
}
