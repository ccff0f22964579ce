/*
 * Signals that play begins, without naming the mode or level.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class PlayGameEvent : GameEvent;
