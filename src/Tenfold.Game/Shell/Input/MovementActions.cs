/*
 * Reads the embedded JSON into an input asset and looks up the Gameplay map and its five actions
 * once, in the constructor. GameplayActions is a thin view over this object, through which callers
 * reach the actions and swap the callback set. The owner turns listening on and off with Enable
 * and Disable, as the input components do when they are switched on and off.
 */
namespace Tenfold.Game.Shell.Input;

/// <summary>The gameplay input map, read from its text, with named access to its actions.</summary>
public sealed partial class MovementActions
{
    /// <summary>
    /// Marks a scheme that has not been searched for. FindIndex returns the same number for a miss,
    /// but the three names asked for below are all in the asset text.
    /// </summary>
    private const int NotLookedUp = -1;

    private readonly InputActionMap m_Gameplay;
    /// <summary>
    /// The set that is hooked now, kept so that SetCallbacks can take it off again; null when there
    /// is none.
    /// </summary>
    private IGameplayActions? m_GameplayActionsCallbackInterface;
    private readonly InputAction m_Gameplay_Movement;
    private readonly InputAction m_Gameplay_Jump;
    private readonly InputAction m_Gameplay_Camera;
    private readonly InputAction m_Gameplay_Attack;
    private readonly InputAction m_Gameplay_Ride;
    private int m_KeyboardSchemeIndex = NotLookedUp;
    private int m_GamePadSchemeIndex = NotLookedUp;
    private int m_MouseSchemeIndex = NotLookedUp;

    public MovementActions()
    {
        asset = InputActionAsset.FromJson(AssetText);
        m_Gameplay = asset.GetMap("Gameplay");
        m_Gameplay_Movement = m_Gameplay.GetAction("Movement");
        m_Gameplay_Jump = m_Gameplay.GetAction("Jump");
        m_Gameplay_Camera = m_Gameplay.GetAction("Camera");
        m_Gameplay_Attack = m_Gameplay.GetAction("Attack");
        m_Gameplay_Ride = m_Gameplay.GetAction("Ride");
    }

    public InputActionAsset asset { get; }

    /// <summary>
    /// Each read wraps this same object in a new struct, so a change made through one copy shows in
    /// the others.
    /// </summary>
    public GameplayActions Gameplay => new(this);

    public string? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public InputDevice[]? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> bindings => Array.FindAll(asset.Maps, _ => true).SelectMany(map => map.Bindings);

    public ControlScheme KeyboardScheme => Scheme(ref m_KeyboardSchemeIndex, "Keyboard");
    public ControlScheme GamePadScheme => Scheme(ref m_GamePadSchemeIndex, "GamePad");
    public ControlScheme MouseScheme => Scheme(ref m_MouseSchemeIndex, "Mouse");

    internal InputActionMap Map => m_Gameplay;
    internal InputAction Movement => m_Gameplay_Movement;
    internal InputAction Jump => m_Gameplay_Jump;
    internal InputAction Camera => m_Gameplay_Camera;
    internal InputAction Attack => m_Gameplay_Attack;
    internal InputAction Ride => m_Gameplay_Ride;

    /// <summary>
    /// Acts on the whole asset, while Gameplay.Enable acts on its map alone; the asset text defines
    /// just that one map.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>Stops the map for good; nothing holds the asset beyond its owner.</summary>
    public void Dispose() => Disable();

    public bool Contains(InputAction action) => Array.IndexOf(m_Gameplay.Actions, action) >= 0;

    public IEnumerable<InputAction> Actions => m_Gameplay.Actions;

    /// <summary>
    /// Matches the exact name, case included. A miss gives null, or a ContentException when
    /// throwIfNotFound is set.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false)
    {
        var action = Array.Find(m_Gameplay.Actions, candidate => candidate.Name == actionNameOrId);
        if (action is null && throwIfNotFound)
            throw new ContentException($"There is no input action '{actionNameOrId}'.");
        return action;
    }

    /// <summary>The first binding of the mask's group, and its action.</summary>
    public int FindBinding(string bindingMask, out InputAction? action)
    {
        // The group must equal the mask exactly. "Mouse" gives -1 and a null action, because no
        // binding in the asset text belongs to that group.
        var index = Array.FindIndex(m_Gameplay.Bindings, binding => binding.Group == bindingMask);
        action = index >= 0 ? m_Gameplay.GetAction(m_Gameplay.Bindings[index].Action) : null;
        return index;
    }

    internal void SetCallbacks(IGameplayActions? instance)
    {
        // The old set comes off first; otherwise it would go on receiving events, and setting the
        // same target twice would call its handlers twice.
        if (m_GameplayActionsCallbackInterface is { } old)
            Hook(old, add: false);
        m_GameplayActionsCallbackInterface = instance;
        if (instance is not null)
            Hook(instance, add: true);
    }

    /// <summary>
    /// Each call makes new delegates from the target's methods. Removal still works because
    /// delegates with the same target and method compare equal.
    /// </summary>
    private void Hook(IGameplayActions target, bool add)
    {
        Hook(m_Gameplay_Movement, target.OnMovement, add);
        Hook(m_Gameplay_Jump, target.OnJump, add);
        Hook(m_Gameplay_Camera, target.OnCamera, add);
        Hook(m_Gameplay_Attack, target.OnAttack, add);
        Hook(m_Gameplay_Ride, target.OnRide, add);
    }

    private static void Hook(InputAction action, Action<InputContext> handler, bool add)
    {
        if (add)
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
        else
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>
    /// The index is passed by reference so that the first search is stored in the caller's field
    /// and later reads skip it.
    /// </summary>
    private ControlScheme Scheme(ref int index, string name)
    {
        if (index == NotLookedUp)
            index = Array.FindIndex(asset.ControlSchemes, scheme => scheme.Name == name);
        return asset.ControlSchemes[index];
    }
}
