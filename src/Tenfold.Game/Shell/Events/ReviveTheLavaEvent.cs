/*
 * Makes the lava of a climb rise again; that listener ignores IsTimeUp.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveTheLavaEvent : GameEvent
{
    public bool IsTimeUp { get; set; }
}
