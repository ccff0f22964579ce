namespace Tenfold.Game.Shell.Input;

/// <summary>The "Gameplay" map of a <see cref="MovementActions"/>.</summary>
public readonly struct GameplayActions(MovementActions wrapper)
{
    private readonly MovementActions m_Wrapper = wrapper;

    public InputAction Movement => m_Wrapper.Movement;
    public InputAction Jump => m_Wrapper.Jump;
    public InputAction Camera => m_Wrapper.Camera;
    public InputAction Attack => m_Wrapper.Attack;
    public InputAction Ride => m_Wrapper.Ride;
    public bool enabled => Get().Enabled;

    public static implicit operator InputActionMap(GameplayActions set) => set.Get();

    public InputActionMap Get() => m_Wrapper.Map;

    public void Enable() => Get().Enable();

    public void Disable() => Get().Disable();

    /// <summary>Moves the five handlers from whatever was set before to this one; null only removes them.</summary>
    public void SetCallbacks(IGameplayActions? instance) => m_Wrapper.SetCallbacks(instance);
}
