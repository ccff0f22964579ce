namespace Tenfold.Game.Actors;

/// <summary>An actor's state machine, which lasts for one level.</summary>
public abstract class AIBehaviour(string name, AiState firstState) : IDisposable
{
    private readonly Dictionary<AiState, FSMState> states = [];
    private FSM? fsm = new(name);
    private bool isCalculating;

    /// <summary>The last state asked for through <see cref="ChangeState"/>.</summary>
    public AiState CurrentState { get; private set; }

    /// <summary>The machine itself, none once disposed.</summary>
    public FSM? Fsm => fsm;

    public AiState GetCurrentState() => (AiState)(fsm?.GetCurrentState() ?? 0);

    public virtual void StartCalculating()
    {
        isCalculating = true;
        fsm?.Start((int)firstState);
    }

    public virtual void Update(float dt)
    {
        if (isCalculating)
            fsm?.Update(dt);
    }

    public virtual void ChangeState(AiState newState)
    {
        if (fsm is null || newState == GetCurrentState())
            return;
        CurrentState = newState;
        if (states.TryGetValue(newState, out var state))
            fsm.ChangeToState(state);
        else
            Log.Error($"FSM does not contain state {newState}");
    }

    public T? GetAction<T>()
        where T : FSMAction => states.Values.SelectMany(state => state.GetActions()).OfType<T>().FirstOrDefault();

    public void Pause(bool isPause) => isCalculating = !isPause;

    public void Stop() => isCalculating = false;

    public virtual void Dispose()
    {
        fsm = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Lets an event lead from every state to every other one, named after where it leads. Die is final, so nothing
    /// leads out of it. Every change goes through <see cref="ChangeState"/>; the events are there for a caller that
    /// would rather send one.
    /// </summary>
    protected void AddTransitions()
    {
        foreach (var (id, from) in states)
        {
            if (id == AiState.Die)
                continue;
            foreach (var (target, to) in states)
            {
                if (target != id)
                    from.AddTransition((int)TransitionTo(target), to);
            }
        }
    }

    private static FSMTranstion TransitionTo(AiState state) =>
        state switch
        {
            AiState.Idle => FSMTranstion.ToIdle,
            AiState.Patrol => FSMTranstion.ToPatrol,
            AiState.Move => FSMTranstion.ToMove,
            AiState.Attack => FSMTranstion.ToAttack,
            AiState.Dancing => FSMTranstion.ToDancing,
            AiState.Impact => FSMTranstion.ToImpact,
            AiState.Die => FSMTranstion.ToDie,
            AiState.BoxIdle => FSMTranstion.ToBoxIdle,
            AiState.BoxMove => FSMTranstion.ToBoxMove,
            _ => FSMTranstion.ToWin,
        };

    /// <summary>Adds a state; an action joins it by being constructed with it.</summary>
    protected FSMState AddState(AiState id) =>
        states[id] = fsm?.AddState((int)id) ?? throw new InvalidOperationException($"{name} can't take state {id}.");
}
