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

    /// <summary>The file that the values came from, with its bytes, or null when they came from none.</summary>
    private (string Path, byte[] Bytes)? source;

    public PreferenceStore()
    {
        if (folder is not null)
            Load(folder);
    }

    public OrderedDictionary<string, object> Values { get; } = [];

    public bool Save()
    {
        if (folder is null)
            return true;

        try
        {
            Directory.CreateDirectory(folder);
            var bytes = PreferenceFormat.Encode(Values);
            var skipped = Replace(Path.Combine(folder, FileName), bytes);
            skipped |= Replace(Path.Combine(folder, SpareName), bytes);
            if (!skipped)
                return true;

            Log.Notice(
                "A save file that could not be read at launch was left as it is; the other one holds the progress."
            );
            return false;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Notice($"Progress could not be saved in {folder}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Sets the file that the values came from aside as damaged and loads the next one in line: the spare after the
    /// save, and nothing after the spare. False when the values came from no file, so that there is nothing to go back
    /// to.
    /// </summary>
    public bool Reject(string reason)
    {
        if (folder is null || source is not var (path, bytes))
            return false;

        try
        {
            Log.Notice($"{path} is damaged ({reason}) and was set aside as {SetAside(path, bytes)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(path);
            Log.Notice($"{path} is damaged ({reason}) and is left as it is: {exception.Message}");
        }

        var sparePath = Path.Combine(folder, SpareName);
        if (path != sparePath && TryRead(sparePath, out _))
        {
            Log.Notice("The last good save was loaded in its place.");
            return true;
        }

        StartAfresh();
        return true;
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Load(string folder)
    {
        if (TryRead(Path.Combine(folder, FileName), out var wasDamaged))
            return;

        // A save that is simply gone was deleted to start afresh; one that we set aside was not.
        if (!wasDamaged)
            return;

        if (!TryRead(Path.Combine(folder, SpareName), out _))
        {
            StartAfresh();
            return;
        }
        Log.Notice("The last good save was loaded in its place.");
    }

    private void StartAfresh()
    {
        Values.Clear();
        source = null;
        Log.Notice("There is no earlier save to go back to, so the game starts afresh.");
    }

    /// <summary>Loads a file, keeping a copy of it under another name when it is damaged.</summary>
    private bool TryRead(string path, out bool wasDamaged)
    {
        wasDamaged = false;
        // Something that is not a file, such as a folder, is as good as unreadable: it is not what a save leaves.
        if (Directory.Exists(path))
        {
            untouchable.Add(path);
            Log.Notice($"{path} is not a file and is left as it is.");
            wasDamaged = true;
            return false;
        }
        if (!File.Exists(path))
            return false;

        try
        {
            var bytes = File.ReadAllBytes(path);
            if (PreferenceFormat.Decode(bytes) is { } values)
            {
                Values.Clear();
                foreach (var (key, value) in values)
                    Values[key] = value;
                source = (path, bytes);
                return true;
            }

            Log.Notice($"{path} is damaged and was set aside as {SetAside(path, bytes)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(path);
            Log.Notice($"{path} cannot be used and is left as it is: {exception.Message}");
        }
        wasDamaged = true;
        return false;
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

    /// <summary>Replaces a file in one step; true when it was skipped, as one that could not be read at launch.</summary>
    private bool Replace(string path, byte[] bytes)
    {
        if (untouchable.Contains(path))
            return true;

        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
        return false;
    }
}
