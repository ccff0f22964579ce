namespace Tarnwick.Engine.Input;

/// <summary>Ties an action to one control, or to four that make up a direction: up, down, left and right.</summary>
public sealed class InputBinding
{
    private const int DirectionParts = 4;
    private const float DeadZone = 0.15f;
    private const float PressPoint = 0.5f;

    private readonly Func<InputSnapshot, float>[] controls;

    public InputBinding(string action, string[] paths, string name = "", string group = "", bool analog = false)
    {
        if (paths.Length is not (1 or DirectionParts))
            throw new ContentException($"A binding of '{action}' needs one control or four.");

        (Action, Paths, Name, Group, Analog) = (action, paths, name, group, analog);
        Device = ControlPaths.DeviceOf(paths[0]);
        controls = Array.ConvertAll(paths, ControlPaths.Resolve);
    }

    public string Action { get; }
    public string[] Paths { get; }
    public string Name { get; }
    public string Group { get; }

    /// <summary>Whether a direction follows how far its controls are pushed, rather than taking them as on or off.</summary>
    public bool Analog { get; }
    public InputDevice Device { get; }

    internal Vector2 Read(InputSnapshot input)
    {
        if (controls.Length == 1)
            return new Vector2(Part(0, input), 0f);

        var value = new Vector2(Part(3, input) - Part(2, input), Part(0, input) - Part(1, input));
        var length = value.Length();
        return length < DeadZone ? Vector2.Zero : value / MathF.Max(length, 1f);
    }

    private float Part(int index, InputSnapshot input)
    {
        var value = controls[index](input);
        if (Analog)
            return value;
        return value >= PressPoint ? 1f : 0f;
    }
}
