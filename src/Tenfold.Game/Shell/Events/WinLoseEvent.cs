/*
 * Carries a game's result: IsWin is true for a win, false for a loss.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class WinLoseEvent : GameEvent
{
    public bool IsWin { get; set; }
}
