using System.Text.Json;

namespace Tarnwick.Engine.Storage;

/// <summary>Preferences as one flat JSON object of numbers and texts.</summary>
internal static class PreferenceFormat
{
    public static byte[] Encode(OrderedDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// The values, or null when the bytes are anything but such an object. A value that is neither a number nor a text
    /// is left out and its key added to <paramref name="leftOut"/>, so that one bad value does not cost the others.
    /// </summary>
    public static OrderedDictionary<string, object>? Decode(byte[] bytes, List<string> leftOut)
    {
        leftOut.Clear();
        try
        {
            // The stream overload accepts the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new OrderedDictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (
                    entry.Value.ValueKind == JsonValueKind.Number
                    && entry.Value.TryGetDouble(out var number)
                    && double.IsFinite(number)
                )
                    values[entry.Name] = number;
                else
                    leftOut.Add(entry.Name);
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
