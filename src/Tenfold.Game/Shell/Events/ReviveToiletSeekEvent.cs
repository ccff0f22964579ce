/*
 * Signals a revive in the first toilet mode and carries no data.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveToiletSeekEvent : GameEvent;
