/*
 * Holds states by id and runs the actions of the current one. Start or SendEvent picks a state and
 * ChangeToState moves to it, running the old state's exit actions and then the new one's enter
 * actions. Update, FixUpdate and Destroy reach only the current state, and do nothing before the
 * first Start or ChangeToState.
 */
namespace Tarnwick.Core.Runtime.FSM;

/// <summary>A state machine keyed by integers. An action that changes the state ends the pass that it runs in.</summary>
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    /// <summary>The new state, or none when the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        var state = new FSMState(id, this);
        if (stateMap.TryAdd(id, state))
            return state;

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        // Exit actions run while the old state is still current. On the first start there is none,
        // and Run returns at once.
        Run(currentState, StateActionType.OnExit);
        previousState = currentState;
        // Set before entering, so that an event sent from OnEnter is looked up in the new state's
        // transitions.
        currentState = state;
        EnterState(state);
    }

    public void SendEvent(int eventId)
    {
        // An event without a transition, or sent before any state is current, is logged and
        // changes nothing.
        if (currentState?.GetTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    public void Update(float dt) => Run(currentState, StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => Run(currentState, StateActionType.OnFixUpdate, dt);

    public void Destroy() => Run(currentState, StateActionType.OnDestroy);

    /// <summary>
    /// Runs the enter actions only; currentState stays as it is, as it does in ExitState.
    /// </summary>
    public void EnterState(FSMState state) => Run(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => Run(state, StateActionType.OnExit);

    /// <summary>
    /// Returns 0 when there is no current state, so a state with id 0 cannot be told from none.
    /// </summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    public int GetPreviousState() => previousState?.GetId() ?? 0;

    private void Run(FSMState? state, StateActionType type, float dt = 0f)
    {
        if (state is null)
            return;

        var actions = state.GetActions();
        // If the second of three update actions moves from state 1 to state 2, the exits and
        // enters run inside that call, then this comparison fails and the third action is skipped.
        var stateAtStart = currentState;
        for (var i = 0; i < actions.Count && currentState == stateAtStart; i++)
            Run(actions[i], type, dt);
    }

    private static void Run(FSMAction action, StateActionType type, float dt)
    {
        switch (type)
        {
            case StateActionType.OnEnter:
                action.OnEnter();
                break;
            case StateActionType.OnExit:
                action.OnExit();
                break;
            case StateActionType.OnUpdate:
                action.OnUpdate(dt);
                break;
            case StateActionType.OnFixUpdate:
                action.OnFixUpdate(dt);
                break;
            case StateActionType.OnDestroy:
                action.OnDestroy();
                break;
        }
    }
}
