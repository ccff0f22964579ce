using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tenfold.Content.Data;

/// <summary>
/// Reads the embedded JSON tables into typed records. A missing, unknown, repeated, null or mistyped value is an error
/// that names the file and the field. Enums are written by name and colours as "#RRGGBB".
/// </summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryField } },
    };

    /// <summary>Reads <c>Data/name.json</c> afresh, so the result is the caller's to change.</summary>
    public static T Read<T>(string name)
    {
        var file = $"{name}.json";
        using var stream =
            typeof(DataFile).Assembly.GetManifestResourceStream(file)
            ?? throw new ContentException($"There is no data file {file}.");
        return Parse<T>(file, stream);
    }

    /// <summary>Reads a file that holds an array of at least one row.</summary>
    public static List<TRow> Rows<TRow>(string name)
    {
        var rows = Read<List<TRow>>(name);
        return rows.Count > 0 && rows.TrueForAll(row => row is not null)
            ? rows
            : throw new ContentException($"{name}.json has no rows, or a null one.");
    }

    public static T Parse<T>(string file, Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException($"{file} is null.");
        }
        catch (JsonException fault)
        {
            throw new ContentException($"{file}, at {fault.Path}: {fault.Message}", fault);
        }
    }

    private static void RequireEveryField(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            property.IsRequired = property.Set is not null;
    }
}
