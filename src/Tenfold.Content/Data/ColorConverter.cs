/*
 * Turns a JSON string such as "#FFC93C" into a Color for the data tables, and refuses to write.
 * DataFile registers it and rewraps its JsonException with the file and field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Content.Data;

internal sealed class ColorConverter : JsonConverter<Color>
{
    private const int Digits = 6;

    /// <summary>
    /// Takes exactly six digits after the '#', so "#FFF" fails.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is ['#', .. { Length: Digits } digits]
        && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw new JsonException("A colour is written as #RRGGBB.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
