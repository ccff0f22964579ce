/*
 * Follows one pointer press from start to finish, fed by Track with each input snapshot. Active is
 * updated before the events fire, so a Down handler finds the new finger there and an Up handler
 * finds null.
 */
namespace Tarnwick.Engine.Canvas;

/// <summary>Reports every press and drag, whatever it lands on.</summary>
public sealed class Fingers
{
    public event Action<Finger>? Down;

    public event Action<Finger>? Up;

    public static Fingers Current => Simulation.Current.Service<CanvasSystem>().Fingers;

    /// <summary>The finger that is down, if any.</summary>
    public Finger? Active { get; private set; }

    internal void Track(InputSnapshot input, bool isOverInterface)
    {
        if (Active is { } before)
        {
            // Start and StartedOverInterface stay as they were at the press, wherever the pointer
            // goes next. The release also passes through here, so Up reports the final position.
            var finger = before with { Position = input.Pointer, Delta = input.PointerDelta };
            Active = input.IsHeld(Key.Mouse) ? finger : null;
            if (Active is null)
                Up?.Invoke(finger);
        }
        else if (input.WasPressed(Key.Mouse))
        {
            var finger = new Finger(input.Pointer, Vector2.Zero, input.Pointer, isOverInterface);
            Active = finger;
            Down?.Invoke(finger);
        }
    }
}
