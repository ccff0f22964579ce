/*
 * Names the hook that FSM.Run calls on each action; 0 is no member.
 */
namespace Tarnwick.Core.Runtime.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit,
    OnUpdate,
    OnFixUpdate,
    OnDestroy,
}
