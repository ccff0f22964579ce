namespace Tarnwick.Engine.Storage;

/// <summary>
/// The current simulation's saved ints, floats and texts by key. A value of another type than the one asked for reads
/// as the fallback. Changes reach the disk on <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Simulation.Current.Service<PreferenceStore>();

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => TryGetInt(key, out var value) ? value : fallback;

    /// <summary>False when the key is absent or holds anything but a whole number that fits an int.</summary>
    public static bool TryGetInt(string key, out int value)
    {
        value = 0;
        if (Find(key) is not double number || !double.IsInteger(number) || number is < int.MinValue or > int.MaxValue)
            return false;
        value = (int)number;
        return true;
    }

    public static float GetFloat(string key, float fallback = 0f) =>
        Find(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    /// <summary>False when the key is absent or holds a number.</summary>
    public static bool TryGetString(string key, out string value)
    {
        var found = Find(key) is string;
        value = found ? (string)Store.Values[key] : "";
        return found;
    }

    public static void SetInt(string key, int value) => Store.Values[key] = (double)value;

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers can be saved.");
        Store.Values[key] = (double)value;
    }

    public static void SetString(string key, string value) => Store.Values[key] = value;

    /// <summary>
    /// For a reader that finds a value which cannot be: the loaded file is set aside as damaged and the last good copy
    /// loaded in its place, for the reader to judge again (true). False when there is none: the newest copy that could
    /// be read then stands, or nothing when none could, and the reader reads each bad value as its default.
    /// </summary>
    public static bool SetAsideAsDamaged(string reason) => Store.Reject(reason);

    /// <summary>Writes everything to disk. A failure is reported in the log and leaves the last save as it was.</summary>
    public static bool Save() => Store.Save();

    private static object? Find(string key) => Store.Values.GetValueOrDefault(key);
}
