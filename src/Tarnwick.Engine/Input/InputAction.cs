/*
 * Reduces an action's bindings to one value per poll and raises events when that value changes.
 * The map calls Poll while it is enabled, and calls Change with zero when it is disabled, so both
 * paths share the same event rules.
 */
namespace Tarnwick.Engine.Input;

/// <summary>Something the player can ask for. Its value is that of whichever of its bindings is pushed furthest.</summary>
public sealed class InputAction(string name, InputActionType type)
{
    /// <summary>
    /// Keeps the device of the last binding that won a poll. At rest no binding wins, so Canceled
    /// still names the device that was let go.
    /// </summary>
    private InputDevice device;

    public event Action<InputContext>? Started;
    public event Action<InputContext>? Performed;
    public event Action<InputContext>? Canceled;

    public string Name => name;
    public InputActionType Type => type;
    public Vector2 Value { get; private set; }
    public bool IsHeld => Value != Vector2.Zero;

    internal List<InputBinding> Bindings { get; } = [];

    internal void Poll(InputSnapshot input, InputActionAsset asset)
    {
        var strongest = Vector2.Zero;
        foreach (var binding in Bindings)
        {
            var value = asset.Allows(binding) ? binding.Read(input) : Vector2.Zero;
            // The comparison is strict, so of two equally pushed bindings the earlier one wins.
            if (value.LengthSquared() > strongest.LengthSquared())
                (strongest, device) = (value, binding.Device);
        }
        Change(strongest);
    }

    internal void Change(Vector2 value)
    {
        // An unchanged value raises nothing, so a steadily held button performs once rather than
        // every frame.
        if (value == Value)
            return;

        // Stored before the events, so listeners that read Value or IsHeld see the new state.
        Value = value;
        var context = new InputContext(this, value, device);
        if (type == InputActionType.PassThrough)
        {
            Performed?.Invoke(context);
        }
        else if (IsHeld)
        {
            Started?.Invoke(context);
            Performed?.Invoke(context);
        }
        else
        {
            Canceled?.Invoke(context);
        }
    }
}
