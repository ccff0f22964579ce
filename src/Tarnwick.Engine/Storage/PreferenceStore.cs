namespace Tarnwick.Engine.Storage;

/// <summary>
/// The values behind <see cref="Preferences"/> and their two files: the save and a spare copy of it. Each is replaced
/// in one step, one after the other, so wherever a save is cut off both are whole.
/// </summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";
    private const string SpareName = "preferences.last-good.json";

    private readonly string? folder = Simulation.Current.Options.DataFolder;

    /// <summary>Files that could be neither read nor set aside. They may hold progress, so nothing replaces them.</summary>
    private readonly List<string> untouchable = [];

    public PreferenceStore() => Values = folder is null ? [] : Load(folder);

    public OrderedDictionary<string, object> Values { get; }

    public bool Save()
    {
        if (folder is null)
            return true;

        try
        {
            Directory.CreateDirectory(folder);
            var bytes = PreferenceFormat.Encode(Values);
            Replace(Path.Combine(folder, FileName), bytes);
            Replace(Path.Combine(folder, SpareName), bytes);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Notice($"Progress could not be saved in {folder}: {exception.Message}");
            return false;
        }
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private OrderedDictionary<string, object> Load(string folder)
    {
        if (Read(Path.Combine(folder, FileName), out var wasDamaged) is { } values)
            return values;

        // A save that is simply gone was deleted to start afresh; one that we set aside was not.
        if (!wasDamaged)
            return [];

        var sparePath = Path.Combine(folder, SpareName);
        if (Read(sparePath, out _) is not { } spare)
        {
            Log.Notice("There is no earlier save to go back to, so the game starts afresh.");
            return [];
        }

        Log.Notice("The last good save was loaded in its place.");
        return spare;
    }

    /// <summary>Reads a file, keeping a copy of it under another name when it is damaged.</summary>
    private OrderedDictionary<string, object>? Read(string path, out bool wasDamaged)
    {
        wasDamaged = false;
        if (!File.Exists(path))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(path);
            if (PreferenceFormat.Decode(bytes) is { } values)
                return values;

            Log.Notice($"{path} is damaged and was set aside as {SetAside(path, bytes)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(path);
            Log.Notice($"{path} cannot be used and is left as it is: {exception.Message}");
        }
        wasDamaged = true;
        return null;
    }

    // A copy and not a move: until the next save, the damaged file is what sends a launch to the spare.
    private static string SetAside(string path, byte[] bytes)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged-{number}";
            if (!File.Exists(aside))
                File.WriteAllBytes(aside, bytes);
            else if (!File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes))
                continue;
            return Path.GetFileName(aside);
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        if (untouchable.Contains(path))
            throw new IOException($"{Path.GetFileName(path)} could not be read at launch, so it is not replaced.");

        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
