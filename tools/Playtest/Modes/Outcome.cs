/*
 * Tells how a level ended; Autopilot.Run supplies Timeout when time runs out undecided.
 */
namespace Playtest.Modes;

public enum Outcome
{
    Win,
    Lose,
    Timeout,
}
