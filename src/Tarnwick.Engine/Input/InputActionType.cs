namespace Tarnwick.Engine.Input;

public enum InputActionType
{
    /// <summary>Starts and performs when pressed, and cancels when released.</summary>
    Button,

    /// <summary>Performs at every change of its value, the return to rest included.</summary>
    PassThrough,
}
