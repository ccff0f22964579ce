/*
 * Carries a flag, so one event can ask for hiding or showing.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class HideUIEvent : GameEvent
{
    public bool IsHide { get; set; }
}
