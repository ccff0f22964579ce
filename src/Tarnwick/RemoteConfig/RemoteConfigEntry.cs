using System.Globalization;

namespace Tarnwick.RemoteConfig;

public sealed class RemoteConfigEntry
{
    public required string key;
    public required RemoteConfigType type;
    public required string defaultValue;

    /// <summary>The current value as text.</summary>
    public string value { get; private set; } = "";

    public bool IsValidDefaultValue() => Parse(defaultValue) is not null;

    public void SetValue(object newValue) => value = Convert.ToString(newValue, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The text as a value of this entry's type, or none if it is no such value.</summary>
    public object? Parse(string text) =>
        type switch
        {
            RemoteConfigType.BOOL => bool.TryParse(text, out var flag) ? flag : null,
            RemoteConfigType.INT => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
            _ => text.Trim(),
        };
}
