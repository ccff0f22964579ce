using System.Text.Json;

namespace Tarnwick.Core.Runtime.Utils;

public static class GameHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>Mixes in place. It is not a uniform shuffle.</summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        for (var i = 0; i < param.Count; i++)
            param.Swap(i, Rng.Range(0, param.Count));
        return param;
    }

    /// <summary>Mixes both lists and joins each prefix to the suffix at its place.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixElementList(prefix);
        MixElementList(suffixes);
        return [.. prefix.Select((first, i) => $"{first} {suffixes[i]}")];
    }

    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Pretty : Compact);

    public static List<T> FromJson<T>(string json) =>
        json.Length == 0 ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    /// <summary>The root of the JSON text: an object whose one member, "Items", is the list.</summary>
    public sealed record Wrapper<T>(List<T>? Items);
}
