/*
 * Signals a revive in the second toilet mode, separately from ReviveToiletSeekEvent.
 */
namespace Tenfold.Game.Shell.Events;

public sealed class ReviveToiletSeek2Event : GameEvent;
