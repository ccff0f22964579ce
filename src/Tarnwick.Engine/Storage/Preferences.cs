namespace Tarnwick.Engine.Storage;

/// <summary>
/// The current simulation's saved ints, floats and texts by key. A value of another type than the one asked for reads
/// as the fallback. Changes reach the disk on <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Simulation.Current.Service<PreferenceStore>();

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Find(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Values[key] = (double)value;

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers can be saved.");
        Store.Values[key] = (double)value;
    }

    public static void SetString(string key, string value) => Store.Values[key] = value;

    /// <summary>Writes everything to disk. A failure is reported in the log and leaves the last save as it was.</summary>
    public static bool Save() => Store.Save();

    private static object? Find(string key) => Store.Values.GetValueOrDefault(key);
}
