/*
 * Keeps one state's actions and its transitions by event id, for the FSM that owns it to run and
 * look up. GetActions hands out the live list, so an action added during a pass can run in that
 * same pass.
 */
namespace Tarnwick.Core.Runtime.FSM;

public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public List<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    /// <summary>
    /// The machine looks the event up in its current state, which need not be this one.
    /// </summary>
    public void SendEvent(int eventId) => owner.SendEvent(eventId);

    public void AddTransition(int eventId, FSMState destination)
    {
        if (!transitionMap.TryAdd(eventId, destination))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action.GetType().Name}");
            return;
        }

        // A foreign action is only warned about and still joins the list.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action.GetType().Name}");
        actions.Add(action);
    }
}
