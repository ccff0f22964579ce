/*
 * Holds the input maps and decides which of their bindings may count. FromJson builds the maps
 * through their constructors, and each map is then linked back to this asset. During a poll every
 * action asks Allows about each binding, so a changed mask or device list takes effect at the next
 * poll.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine.Input;

/// <summary>Action maps and control schemes, read from their JSON form.</summary>
public sealed class InputActionAsset
{
    /// <summary>
    /// The web defaults match property names whatever their case, and the converter lets enums be
    /// written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public InputActionAsset(string name, InputActionMap[] maps, ControlScheme[] controlSchemes)
    {
        (Name, Maps, ControlSchemes) = (name, maps, controlSchemes);
        // Polling passes this link on to the actions, which need it for Allows.
        foreach (var map in maps)
            map.Asset = this;
    }

    public string Name { get; }
    public InputActionMap[] Maps { get; }
    public ControlScheme[] ControlSchemes { get; }

    /// <summary>When set, only the bindings of this group count.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only these devices count.</summary>
    public InputDevice[]? Devices { get; set; }

    /// <summary>
    /// Only a JSON null reaches the ContentException; malformed text throws the serializer's own
    /// exception.
    /// </summary>
    public static InputActionAsset FromJson(string json) =>
        JsonSerializer.Deserialize<InputActionAsset>(json, Format)
        ?? throw new ContentException("The input actions are empty.");

    public InputActionMap GetMap(string name) =>
        Array.Find(Maps, map => map.Name == name) ?? throw new ContentException($"'{Name}' has no input map '{name}'.");

    public void Enable() => Array.ForEach(Maps, static map => map.Enable());

    public void Disable() => Array.ForEach(Maps, static map => map.Disable());

    /// <summary>
    /// Both filters must pass. Null lifts a filter, whereas an empty Devices array blocks every
    /// binding. A control blocked while held reads as zero, so its action is released.
    /// </summary>
    internal bool Allows(InputBinding binding) =>
        (BindingMask is null || BindingMask == binding.Group)
        && (Devices is null || Array.IndexOf(Devices, binding.Device) >= 0);
}
