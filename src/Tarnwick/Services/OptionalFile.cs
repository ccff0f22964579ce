using System.Text.Json;

namespace Tarnwick.Services;

/// <summary>A JSON file in the data folder that the game can do without.</summary>
internal static class OptionalFile
{
    /// <summary>What the file holds, or none, with a notice that says why.</summary>
    public static T? Read<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (Simulation.Current.Options.DataFolder is not { } folder)
            return null;

        try
        {
            return parse(File.ReadAllText(Path.Combine(folder, name)))
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Notice($"There is no {name}; the defaults hold.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{name} was not used; the defaults hold. {exception.Message}");
        }
        return null;
    }
}
