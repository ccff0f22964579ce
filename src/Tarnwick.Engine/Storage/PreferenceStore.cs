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

    private readonly HashSet<string> tried = [];

    /// <summary>True once no sound copy was left and the newest readable one was loaded in its place.</summary>
    private bool isStandIn;

    /// <summary>Every file that could be read in this run, whole or not, in the order read.</summary>
    private readonly List<Copy> readable = [];

    /// <summary>The file that the values came from, or null when they came from none.</summary>
    private Copy? source;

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
    /// save. True when that one is whole, for the reader to judge in turn. False when none is left: then the newest copy
    /// that could be read is loaded again, damage and all, for the reader to mend value by value (or nothing, when
    /// none could be read), since one bad value must not cost the rest.
    /// </summary>
    public bool Reject(string reason)
    {
        // The values already stand in for a sound copy that there is not.
        if (folder is null || source is not { } copy || isStandIn)
            return false;

        try
        {
            Log.Notice($"{copy.Path} is damaged ({reason}) and was set aside as {SetAside(copy.Path, copy.Bytes)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(copy.Path);
            Log.Notice($"{copy.Path} is damaged ({reason}) and is left as it is: {exception.Message}");
        }

        var sparePath = Path.Combine(folder, SpareName);
        if (copy.Path != sparePath && !tried.Contains(sparePath) && TryRead(sparePath) == Outcome.Whole)
        {
            Log.Notice("The last good save was loaded in its place.");
            return true;
        }

        LoadNewest();
        return false;
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Load(string folder)
    {
        var outcome = TryRead(Path.Combine(folder, FileName));
        // A save that is simply gone was deleted to start afresh; one that we set aside was not.
        if (outcome != Outcome.Damaged)
            return;

        if (TryRead(Path.Combine(folder, SpareName)) == Outcome.Whole)
        {
            Log.Notice("The last good save was loaded in its place.");
            return;
        }
        LoadNewest();
    }

    /// <summary>With no whole copy left: the newest that could be read, without what could not, or else nothing.</summary>
    private void LoadNewest()
    {
        if (readable.Count == 0)
        {
            Values.Clear();
            source = null;
            Log.Notice("There is no earlier save to go back to, so the game starts afresh.");
            return;
        }

        // The save is read first, so it wins a tie with its spare.
        var newest = readable[0];
        foreach (var copy in readable)
        {
            if (copy.Written > newest.Written)
                newest = copy;
        }
        Use(newest);
        isStandIn = true;
        var lost = newest.LeftOut.Count == 0 ? "" : $", without {string.Join(", ", newest.LeftOut.Select(Quote))}";
        Log.Notice($"No copy of the save is whole, so the newest one that could be read was loaded{lost}.");
    }

    private static string Quote(string key) => $"\"{key}\"";

    private void Use(Copy copy)
    {
        Values.Clear();
        foreach (var (key, value) in copy.Values)
            Values[key] = value;
        source = copy;
    }

    /// <summary>Loads a file when it is whole, and keeps a copy of it under another name when it is damaged.</summary>
    private Outcome TryRead(string path)
    {
        tried.Add(path);
        // Something that is not a file, such as a folder, is as good as unreadable: it is not what a save leaves.
        if (Directory.Exists(path))
        {
            untouchable.Add(path);
            Log.Notice($"{path} is not a file and is left as it is.");
            return Outcome.Damaged;
        }
        if (!File.Exists(path))
            return Outcome.Missing;

        try
        {
            var bytes = File.ReadAllBytes(path);
            var leftOut = new List<string>();
            if (PreferenceFormat.Decode(bytes, leftOut) is { } values)
            {
                var copy = new Copy(path, bytes, File.GetLastWriteTimeUtc(path), values, leftOut);
                readable.Add(copy);
                if (leftOut.Count == 0)
                {
                    Use(copy);
                    return Outcome.Whole;
                }
                var keys = string.Join(", ", leftOut.Select(Quote));
                Log.Notice(
                    $"{path} holds values that are no number or text ({keys}) and was set aside as {SetAside(path, bytes)}."
                );
                return Outcome.Damaged;
            }

            Log.Notice($"{path} is damaged and was set aside as {SetAside(path, bytes)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(path);
            Log.Notice($"{path} cannot be used and is left as it is: {exception.Message}");
        }
        return Outcome.Damaged;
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

    private enum Outcome
    {
        Missing,
        Whole,
        Damaged,
    }

    /// <summary>A file as it was read, with the keys whose values could not be.</summary>
    private sealed record Copy(
        string Path,
        byte[] Bytes,
        DateTime Written,
        OrderedDictionary<string, object> Values,
        List<string> LeftOut
    );
}
