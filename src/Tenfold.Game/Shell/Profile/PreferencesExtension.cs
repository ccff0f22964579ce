using System.Globalization;
using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Shell.Profile;

/// <summary>How lists, flags and dates are kept among the preferences. None depends on the device's culture.</summary>
public static class PreferencesExtension
{
    public static void SetListInt(string key, List<int>? intList) =>
        Preferences.SetString(
            key,
            string.Join(',', (intList ?? []).Select(item => item.ToString(CultureInfo.InvariantCulture)))
        );

    /// <summary>The stored list, or null when there is none. A piece that is no number is skipped.</summary>
    /// <param name="key">The list's key.</param>
    /// <param name="standIn">Takes the place of such a piece instead, so that later entries keep their positions.</param>
    public static List<int>? GetListInt(string key, int? standIn = null)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return null;

        var list = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var item))
            {
                list.Add(item);
                continue;
            }

            Log.Error("GetListInt error : parse to int failed : " + piece);
            if (standIn is { } value)
                list.Add(value);
        }
        return list;
    }

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Preferences.GetInt(key) == 1;

    public static void SetDate(string key, DateTime date) =>
        Preferences.SetString(key, date.ToString("O", CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime fallback) =>
        DateTime.TryParse(
            Preferences.GetString(key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var date
        )
            ? date
            : fallback;
}
